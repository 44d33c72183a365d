namespace Lexorin.Game.Meta;

/// <summary>The next tier of every mission that has one left.</summary>
public sealed class MissionSubPage(List<MissionCell> cells, Node allDone) : SubPage
{
    public static MissionSubPage Build()
    {
        List<MissionCell> cells = [.. MissionMgr.Types.Select(MissionCell.Build)];
        var allDone = Sheet.Empty("empty_tasks", Text.Body("ui_missions_done").OnTable());
        return new Node(nameof(MissionSubPage), Scroller.Column(Space.S, cells), allDone).Fill()
            .Add(new MissionSubPage(cells, allDone.Node));
    }

    /// <summary>
    /// The list shows the player's figures as they are now: a win or a magic since the home screen last counted them
    /// moves its row on at once, and its medal is handed out when the home screen comes next.
    /// </summary>
    protected override void OnShow(object?[] args)
    {
        MissionMgr.Instance.UpdateMissionProgress();
        cells.ForEach(cell => cell.UpdateCell(MissionMgr.Instance));
        allDone.Active = !cells.Exists(cell => cell.Node.Active);
    }
}
