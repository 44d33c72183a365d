/*
 * Maps each offer type to its text keys, its stage animation and the scene names used in reports,
 * so that WordGameMagicPage can read them instead of branching on the type. Types without a case,
 * None included, get a variant with no key prefix, for which the page leaves its texts alone.
 */
using EType = Lexorin.Game.Level.WordGameMagicPage.EType;

namespace Lexorin.Game.Level;

/// <summary>How one variant of the magic offer reads and looks, and the scenes under which it is reported.</summary>
internal sealed record MagicOffer(string? KeyPrefix, string Animation, string AdScene, string PurchaseScene)
{
    /// <summary>
    /// Lets WordGameMagicPage.IsFree waive the cost while the player's free hint is unused.
    /// </summary>
    public bool IsDeadLock { get; private init; }
    public bool CanReplay { get; private init; }
    /// <summary>
    /// False for NoMoves, whose page hides the close button but keeps replay.
    /// </summary>
    public bool CanClose { get; private init; } = true;

    public static MagicOffer Of(EType type) => type switch
    {
        EType.MagicHint => new("ui_wordgamemagicpage_magichint_", "card", "关内hint", "关内magic-magic使用"),
        EType.NoValidMove => new("ui_deadlockpage_novalidmove_", "card", "死局弹窗hint", "关内magic-死局弹窗")
        {
            IsDeadLock = true, CanReplay = true,
        },
        EType.TooHardToFind => new("ui_deadlockpage_toohardwithreplay_", "card", "关内magic-难找弹窗", "关内magic-难找弹窗")
        {
            IsDeadLock = true, CanReplay = true,
        },
        EType.NoMoves => new("ui_wordgamemagicpage_nomoves_", "steps", "关内magic-步数不足", "关内magic-步数不足")
        {
            CanReplay = true, CanClose = false,
        },
        EType.UnlockSlot => new("ui_wordgamemagicpage_unlockslot_", "unlock", "关内magic-解锁槽位", "关内magic-解锁槽位"),
        _ => new(null, "card", "未知hint", "关内magic-未知"),
    };
}
