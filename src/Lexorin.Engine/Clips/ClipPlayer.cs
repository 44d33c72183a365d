namespace Lexorin.Engine;

/// <summary>Shows a <see cref="Clip"/> as nodes below its own, and plays one of its animations at a time.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Clip mClip;
    private readonly Dictionary<string, Node> mParts = [];
    private readonly Queue<Playback> mQueue = new();
    private Playback? mCurrent;
    private bool mEndsInLoop;

    private ClipPlayer(Clip clip) => mClip = clip;

    /// <summary>Raised with the name of each event that the playing animation passes.</summary>
    public event Action<string>? EventReached;

    /// <summary>Raised with an animation's name when it has played through; for a loop, after each round.</summary>
    public event Action<string>? Completed;

    public string? Skin { get; private set; }

    /// <summary>The animation that is playing, or that was last shown.</summary>
    public string? Animation { get; private set; }

    public bool IsPlaying => mCurrent != null;

    /// <summary>Whether it plays something that comes to rest by itself: neither a loop nor a queue ending in one.</summary>
    public bool WillEnd => mCurrent != null && !mEndsInLoop;

    /// <summary>Builds the clip of that name, in its resting pose, on a new node of the same name.</summary>
    public static ClipPlayer Create(string name)
    {
        var clip = Runtime.Current.Content.Clip(name);
        if (clip == null)
            Runtime.Current.ReportMissing($"clip '{name}'");

        var player = new Node(name).Add(new ClipPlayer(clip ?? new Clip(name, [], [], [])));
        foreach (var part in player.mClip.Parts)
            player.Build(part);
        player.ResetPose();
        return player;
    }

    /// <summary>A part's node, to hang a label or an effect on, or to give another sprite.</summary>
    public Node Part(string name) => mParts.TryGetValue(name, out var part) ? part : mParts[name] = Search(name);

    /// <summary>Dresses the parts in a skin's sprites; null gives them their own back.</summary>
    public void SetSkin(string? name)
    {
        var skin = name == null ? null : mClip.Skins.GetValueOrDefault(name);
        if (name != null && skin == null)
            Runtime.Current.ReportMissing($"skin '{name}' of clip '{mClip.Name}'");

        Skin = name;
        foreach (var part in mClip.Parts)
            Dress(part, skin?.GetValueOrDefault(part.Name) ?? part.Sprite);
    }

    /// <summary>Starts an animation in place of whatever was playing or queued, whose callbacks never run.</summary>
    public void Play(string name, bool loop = false, Action? onComplete = null)
    {
        mQueue.Clear();
        mEndsInLoop = loop;
        Begin(new Playback(name, Find(name), loop, onComplete));
    }

    /// <summary>Plays an animation after those before it; a loop gives way at the end of its round.</summary>
    public void Queue(string name, bool loop = false, Action? onComplete = null)
    {
        if (mCurrent == null)
            Play(name, loop, onComplete);
        else
        {
            mEndsInLoop = loop;
            mQueue.Enqueue(new Playback(name, Find(name), loop, onComplete));
        }
    }

    /// <summary>Holds the pose that it has now.</summary>
    public void Stop()
    {
        mQueue.Clear();
        mCurrent = null;
    }

    /// <summary>Holds the pose that an animation begins with, without events.</summary>
    public void ShowFirstFrame(string name)
    {
        Stop();
        Animation = name;
        ResetPose();
        Pose(Find(name), 0);
    }

    public void ResetPose()
    {
        foreach (var part in mClip.Parts)
        {
            var node = Part(part.Name).At(part.X, part.Y).Scaled(part.Scale).Turned(part.Rotation).Faded(part.Alpha);
            var image = node.Require<Image>();
            (image.FillAmount, image.Sweep) = (1, 0);
        }
    }

    // The copy stands still, and finds its parts among the cloned nodes by their names.
    internal override Component CopyForClone() => new ClipPlayer(mClip) { Skin = Skin, Animation = Animation };

    protected override void Update()
    {
        if (mCurrent is not { } playback)
            return;

        var animation = playback.Animation;
        playback.Time += Time.Delta;
        Pose(animation, playback.Time);
        while (mCurrent == playback && playback.NextEvent < animation.Events.Count
            && animation.Events[playback.NextEvent].Time <= playback.Time)
        {
            var name = animation.Events[playback.NextEvent++].Name;
            EventReached?.Invoke(name);
        }

        if (mCurrent == playback && playback.Time >= animation.Duration)
            EndRound(playback);
    }

    private Node Search(string name) => Node.SelfAndDescendants().Skip(1).First(node => node.Name == name);

    private static void Set(Node node, EClipProperty property, float value)
    {
        switch (property)
        {
            case EClipProperty.X or EClipProperty.Y:
                node.AnchoredPosition = node.AnchoredPosition.WithElement(property - EClipProperty.X, value);
                break;
            case EClipProperty.ScaleX or EClipProperty.ScaleY:
                node.Scale = node.Scale.WithElement(property - EClipProperty.ScaleX, value);
                break;
            case EClipProperty.Scale:
                node.SetScale(value);
                break;
            case EClipProperty.Rotation:
                node.Rotation = value;
                break;
            case EClipProperty.Alpha:
                node.Alpha = value;
                break;
            case EClipProperty.Fill:
                node.Require<Image>().FillAmount = value;
                break;
            case EClipProperty.Sweep:
                node.Require<Image>().Sweep = value;
                break;
        }
    }

    private void EndRound(Playback playback)
    {
        if (mQueue.TryDequeue(out var next))
            Begin(next);
        else if (playback.Loops)
            (playback.Time, playback.NextEvent) = (MathF.Max(playback.Time - playback.Animation.Duration, 0), 0);
        else
            mCurrent = null;

        playback.OnComplete?.Invoke();
        Completed?.Invoke(playback.Name);
    }

    private void Begin(Playback playback)
    {
        mCurrent = playback;
        Animation = playback.Name;
        ResetPose();
        Pose(playback.Animation, 0);
    }

    private void Pose(ClipAnimation animation, float time)
    {
        foreach (var track in animation.Tracks)
            Set(Part(track.Part), track.Property, track.Track.ValueAt(time));
    }

    // An animation that does not exist is an empty one, so that whoever waits for its end goes on.
    private ClipAnimation Find(string name)
    {
        if (mClip.Animations.TryGetValue(name, out var animation))
            return animation;
        Runtime.Current.ReportMissing($"animation '{name}' of clip '{mClip.Name}'");
        return new ClipAnimation(0, [], []);
    }

    private void Build(ClipPart part)
    {
        var image = new Image { Color = part.Tint == null ? Color.White : Color.Hex(part.Tint) };
        var node = new Node(part.Name).With(image).Under(part.Parent == null ? Node : mParts[part.Parent]);
        node.Pivot = part.Pivot == null ? Anchor.Center : new Vector2(part.Pivot);

        // Children are placed from their parent's pivot, as joints are.
        if (part.Parent != null)
            node.AnchoredTo(mParts[part.Parent].Pivot);
        mParts[part.Name] = node;
        Dress(part, part.Sprite);
    }

    private void Dress(ClipPart part, string? spriteName)
    {
        var image = Part(part.Name).Require<Image>();
        image.Sprite = string.IsNullOrEmpty(spriteName) ? null : Runtime.Current.Content.Sprite(spriteName);
        if (image.Sprite == null && !string.IsNullOrEmpty(spriteName))
            Runtime.Current.ReportMissing($"sprite '{spriteName}' of clip '{mClip.Name}'");
        image.Node.SizeDelta = part.Size == null ? image.Sprite?.Size ?? default : new Vector2(part.Size);
    }

    private sealed class Playback(string name, ClipAnimation animation, bool loops, Action? onComplete)
    {
        public string Name => name;
        public ClipAnimation Animation => animation;
        public bool Loops => loops;
        public Action? OnComplete => onComplete;
        public float Time { get; set; }
        public int NextEvent { get; set; }
    }
}
