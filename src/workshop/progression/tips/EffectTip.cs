namespace CaseWorkshop.Progression;

/// <summary>The word of praise at the end of a step, and the faces that answer a request being met.</summary>
public sealed class EffectTip : Component
{
    internal const string TemplatePath = "effectTip";
    internal const string FacePath = "WW3/Prefabs/FaceEffect";
    internal const float Seconds = 1.6f;

    private static readonly string[] PraiseKeys =
        ["txt_love", "txt_nice", "txt_amazing", "txt_perfect", "txt_awesome", "txt_pretty"];

    public required Label m_contentText { get; init; }

    /// <param name="pHideText">Show only the sparkle.</param>
    public static void Create(SceneObject pParent, bool pHideText)
    {
        var key = LocalizationContentParser(Dice.Range(0, PraiseKeys.Length));
        var label = Template.Spawn<EffectTip>(TemplatePath, pParent).m_contentText;
        label.Text = LocalizationMgr.Instance.GetLocalization(key);
        label.Owner.Active = !pHideText;
    }

    public static string LocalizationContentParser(int type) => PraiseKeys.ElementAtOrDefault(type) ?? "";

    public static SceneObject CreatFaceEffect(SceneObject pParent) => CreatRevengeEffect(pParent, FacePath);

    /// <param name="pEffect">The resource path of the face.</param>
    public static SceneObject CreatRevengeEffect(SceneObject pParent, string pEffect)
    {
        GameSceneManager.Instance.SoundManager.PlaySFX("Marble/smiley_face_apear");
        return Template.Spawn(pEffect, pParent);
    }

    protected override void OnStart() => Owner.Destroy(Seconds);
}
