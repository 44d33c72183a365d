namespace Lexorin.Game.Level;

// Moves and the focus work on the card's own node. Flips, shakes and the tilt work on the root inside it, so that
// none of them disturbs where the card is.
public abstract partial class WordGameCardUI
{
    private const float cHalfFlipTime = 0.15f;
    private const float cFocusScale = 1.05f;
    private const float cFocusTime = 0.1f;
    private const float cFadeTime = 0.2f;
    private const float cShakeDistance = 5;
    private const float cShakeStepTime = 0.1f;
    private const float cMissHeight = 30;
    private const float cMissAngle = 10;
    private const float cMaxTilt = 8;
    private const float cTiltPerUnit = 0.12f;
    private const float cUntiltTime = 0.3f;

    private Tween? mMoveTween;
    private Tween? mFlipTween;
    private Tween? mScaleTween;
    private Tween? mRootAnimTween;
    private Tween? mCgTween;
    private Action? mOnMoveCompleteCB;

    /// <summary>On its way above the board, where the pointer passes through it.</summary>
    public bool IsFlying => !Node.BlocksRaycasts;

    public bool IsMoving => mMoveTween is { IsActive: true } || mFlipTween is { IsActive: true };

    /// <summary>Moves to the card's own place in its slot.</summary>
    public void PlayCardMoveAnim(
        float duration, float delay = 0, Action? playCB = null, Action? endCB = null, bool isTop = true,
        bool autoRefresh = true, bool autoRefreshSlot = true) =>
        PlayCardMoveAnim(
            SlotUI.GetCardWorldPos(Card.Idx), duration, delay, playCB, endCB, isTop, autoRefresh, autoRefreshSlot);

    /// <summary>Moves to a world position. A move that another one interrupts never runs its end callback.</summary>
    /// <param name="isTop">
    /// Flies above the board and can't be touched; otherwise it only shifts within its slot.
    /// </param>
    /// <param name="autoRefresh">Lays the face out for the card's new place.</param>
    /// <param name="autoRefreshSlot">Refreshes the card's slot at the end.</param>
    public void PlayCardMoveAnim(
        Vector2 endPos, float duration, float delay = 0, Action? playCB = null, Action? endCB = null, bool isTop = true,
        bool autoRefresh = true, bool autoRefreshSlot = true)
    {
        StopAllMoveAnims();
        Board.Mover.ClearMover(this);
        if (autoRefresh)
        {
            Refresh();
            ResetInfo(anim: true);
        }

        var end = Node.Parent!.ToLocal(endPos);
        if (duration <= 0 || Vector2.DistanceSquared(Node.LocalPosition, end) < 0.01f)
        {
            Node.LocalPosition = end;
            EndMove(endCB, refreshSlot: false);
            return;
        }

        if (isTop)
            Board.Mover.SetMover(this);
        Node.BlocksRaycasts = !isTop;
        mMoveTween = Node.TweenLocalPosition(end, duration).Eased(Ease.OutCubic).Delayed(delay).OnStart(playCB)
            .OnComplete(() => EndMove(endCB, autoRefreshSlot));
    }

    /// <summary>Runs the action when the card has arrived, which is at once if it isn't on its way.</summary>
    public void PlayAfterMoveAnim(Action onMoveComplete)
    {
        mOnMoveCompleteCB = onMoveComplete;
        if (mMoveTween is null)
            EndMove(null, refreshSlot: false);
    }

    /// <summary>Turns to the side that the model has up.</summary>
    public bool PlayCardFlipAnim(float duration = cHalfFlipTime) => PlayCardFlipAnim(Card.IsShown, false, duration);

    /// <summary>Turns over, taking the duration for each half. True when an animation was started.</summary>
    public bool PlayCardFlipAnim(bool isShown, bool immediate = false, float duration = cHalfFlipTime)
    {
        if (isShown == IsShown)
            return false;

        IsShown = isShown;
        if (immediate)
        {
            StopFlipAnim();
            return false;
        }

        mFlipTween?.Kill();
        mFlipTween = new Sequence()
            .Append(Tf_Root.TweenScaleX(0, duration).Eased(Ease.InSine))
            .AppendCallback(() => RefreshShown(isShown))
            .Append(Tf_Root.TweenScaleX(1, duration).Eased(Ease.OutSine))
            .BoundTo(this);
        if (isShown && SlotUI.Role == ESlotRole.Column)
            AudioPlayer.Ins.Play("sfx_shiftcard");
        return true;
    }

    public void PlayCardScaleAnim(bool isFocus) => PlayCardScaleAnim(isFocus ? cFocusScale : 1, cFocusTime);

    public void PlayCardScaleAnim(float scale, float duration)
    {
        mScaleTween?.Kill();
        mScaleTween = Node.TweenScale(scale, duration);
    }

    /// <summary>Fades the whole card.</summary>
    public void PlayCgAnim(float alpha, bool immediate)
    {
        mCgTween?.Kill();
        if (immediate)
            Node.Alpha = alpha;
        else if (Node.Alpha != alpha)
            mCgTween = Node.TweenAlpha(alpha, cFadeTime).Eased(alpha > 0 ? Ease.OutQuart : Ease.InQuart);
    }

    /// <summary>Shakes its head at a tap or a drop that leads nowhere.</summary>
    /// <param name="needShake">The device vibrates along.</param>
    public void PlayShakeAnim(bool needShake)
    {
        StopRootAnim();
        var shake = new Sequence().BoundTo(this);
        foreach (var x in (float[])[cShakeDistance, -cShakeDistance, cShakeDistance, 0])
        {
            shake.Append(Tf_Root.TweenLocalX(x, cShakeStepTime).Eased(Ease.InOutSine));
            if (needShake && x != 0)
                shake.AppendCallback(() => Interface.Shake(EVibrateID.Selection));
        }

        mRootAnimTween = shake;
    }

    /// <summary>Hops and rocks, to say that it has been overlooked.</summary>
    public void PlayMissAnim(Action? endCB)
    {
        StopRootAnim();
        Interface.Shake(EVibrateID.DoubleLight);
        var miss = new Sequence().BoundTo(this).OnComplete(endCB);
        foreach (var angle in (float[])[cMissAngle, 0, -cMissAngle, 0, cMissAngle, 0])
            miss.Append(Tf_Root.TweenRotation(angle, cShakeStepTime));

        var half = miss.Duration / 2;
        mRootAnimTween = miss
            .Insert(0, Tf_Root.TweenLocalY(cMissHeight, half).Eased(Ease.OutSine))
            .Insert(half, Tf_Root.TweenLocalY(0, half).Eased(Ease.OutSine));
    }

    /// <summary>Lifts the card from its resting place, wherever it was on its way there.</summary>
    public void PickUp()
    {
        StopRootAnim();
        PlayCardMoveAnim(duration: 0);
        IsHeld = true;
        PlayCardScaleAnim(isFocus: true);
        SetShadowShown(true);
        Board.Mover.SetMover(this);
    }

    /// <summary>Follows the pointer to a world position, leaning into the movement.</summary>
    public void DragTo(Vector2 position)
    {
        var lean = (Node.Position.X - position.X) * cTiltPerUnit;
        Node.Position = position;
        mRootAnimTween?.Kill();
        Tf_Root.Rotation = Math.Clamp(Tf_Root.Rotation + lean, -cMaxTilt, cMaxTilt);
        mRootAnimTween = Tf_Root.TweenRotation(0, cUntiltTime);
    }

    public void PutDown()
    {
        IsHeld = false;
        PlayCardScaleAnim(isFocus: false);
        SetShadowShown(false);
        Board.Mover.ClearMover(this);
    }

    public void StopAllMoveAnims()
    {
        mMoveTween?.Kill();
        mMoveTween = null;
        if (!IsFlying)
            return;

        Node.BlocksRaycasts = true;
        Board.Mover.ClearMover(this);
    }

    /// <summary>Ends a shake, a hop or a tilt.</summary>
    public void StopRootAnim()
    {
        mRootAnimTween?.Kill();
        Tf_Root.At(0, 0).Turned(0);
    }

    /// <summary>Ends a flip on the side that it was turning to.</summary>
    public void StopFlipAnim()
    {
        mFlipTween?.Kill();
        Tf_Root.SetScale(1);
        RefreshShown(IsShown);
    }

    public void StopAllAnims()
    {
        StopAllMoveAnims();
        StopRootAnim();
        StopFlipAnim();
        Node.KillTweens();
        Node.SetScale(1);
    }

    private void EndMove(Action? endCB, bool refreshSlot)
    {
        var (slot, afterMove) = (SlotUI, mOnMoveCompleteCB);
        mOnMoveCompleteCB = null;
        StopAllMoveAnims();
        endCB?.Invoke();
        if (refreshSlot)
            slot.Refresh();
        afterMove?.Invoke();
    }
}
