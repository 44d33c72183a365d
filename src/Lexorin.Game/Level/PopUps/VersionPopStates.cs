/*
 * Two links of a pop-up chain, one offering an update and one listing what an installed update
 * brought. Each opens one page and passes it next, which moves the chain on; when nothing is due,
 * TryShow returns false and the base class hands on at once.
 */
namespace Lexorin.Game.Level;

/// <summary>Tells of a newer version, once a day.</summary>
public sealed class GameplayNewVersionState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.NewVersion;

    protected override bool TryShow(Action next)
    {
        if (!NewVersionMgr.Instance.IsUpdatePromptDue())
            return false;

        // Stored before the page opens, so the day's prompt is used up even when the template is
        // missing.
        Archives.User.UpdateLastNewVersionShowTimeStamp();
        PopUps.Open(ResName.NewVersionPage, PageDirection.Top, next, [next]);
        return true;
    }
}

/// <summary>Lists what an update brought.</summary>
public sealed class GameplayWhatsNewState(LevelController controller) : GameplayHandlePopStateBase(controller)
{
    public override EHandlePopStateName Name => EHandlePopStateName.WhatsNew;

    protected override bool TryShow(Action next)
    {
        if (!NewVersionMgr.Instance.IsUpdateNewVersion() || !NewVersionMgr.Instance.HasNewVersionContent())
            return false;

        PopUps.Open(ResName.WhatsNewPage, PageDirection.Bottom, next, [next]);
        return true;
    }
}
