using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

/// <summary>The counter of the leaderboard score. It hides itself unless the score interface is switched on.</summary>
public sealed class ScoreAssetBar : CountingBar
{
    private const float BelowCoins = 66;

    /// <summary>Shrinks to match the coin counter.</summary>
    public bool m_adaptive { get; init; } = true;

    protected override long Total => LeaderBoardManager.Instance.CurrentScore;

    /// <summary>A counter for the top right corner of a screen, under the coins.</summary>
    public static SceneObject Build()
    {
        var amount = Widgets.Heading(size: 36).Saying("0").Stretch(new Edges(76, 8, 16, 8));
        var trophy = Widgets.Picture(Icons.Trophy, 76).Named("Image").At(Anchor.Left, x: 36);
        var bar = new ScoreAssetBar { m_content = amount, m_icon = trophy }
            .Named("ScoreBar").Sized(212, 76).At(Anchor.TopRight, -134, -70).With(new WindowCorner())
            .Holding(Widgets.Tile(Theme.Ink.WithAlpha(0.55f), radius: 30).Stretch(new Edges(20, 8, 0, 8)), amount, trophy);
        return Widgets.Group("Score", bar).Stretch(new Edges(0, 0, 0, BelowCoins));
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!GameSettingPrefs.Quenlo_POC_with_Full_Score_UI)
        {
            m_changeAnim = true;
            Owner.Hide();
            return;
        }

        GameSettingPrefs.OnScoreCountChange += UpdateAsset;
        if (m_adaptive)
        {
            MakeRoom();
        }
    }

    protected override void OnDestroy() => GameSettingPrefs.OnScoreCountChange -= UpdateAsset;
}
