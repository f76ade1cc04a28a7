namespace CaseWorkshop.Game;

/// <summary>The frame of a maker selection, around its cards.</summary>
public sealed class FeatureSelect : Component
{
    private const string Opening = "FeatureSelect";
    private const string VipOpening = "FeatureSelectOld";

    public required Image Image_Bg { get; init; }

    public required Image Image_Title { get; init; }

    public required Label Text_Title { get; init; }

    /// <summary>The state in which the popup's animator opens for this order.</summary>
    public static string OpeningState => CustomerManager.Instance.VipStartGame ? VipOpening : Opening;

    public static Clip[] OpeningClips(Func<string, Clip> make) => [make(Opening), make(VipOpening)];

    public void ShowTitle()
    {
        Text_Title.Text = LocalizationMgr.Instance.GetLocalization("txt_choose_a_maker");
        Image_Bg.Owner.Hide();
    }
}
