namespace CaseWorkshop.Tournament;

/// <summary>The hub's list, which shows tournaments, duels or finished entries.</summary>
public sealed class TourneyListView : RecyclingListView<TourneyListViewItem>
{
    public const float TournamentHeight = 650;
    public const float DuelHeight = 475;

    private (string Template, float Height) rows = ("TourneyItem", TournamentHeight);

    protected override string itemLoaderPath => UIPanelController.Instance.ThemePath(rows.Template);

    protected override float itemHeight => rows.Height;

    protected override bool TurnsWithScreen => true;

    protected override string MissingCallbackWarning => "TourneyListView is missing an ItemCallback, cannot function";

    /// <summary>Changes the kind of row; with neither flag, to finished entries.</summary>
    public void UpdateItem(bool tournaments, bool duels)
    {
        DestroyAll();
        rows = tournaments ? ("TourneyItem", TournamentHeight)
            : duels ? ("DuelTourneyItem", DuelHeight)
            : ("CompTItem", TournamentHeight);
    }
}
