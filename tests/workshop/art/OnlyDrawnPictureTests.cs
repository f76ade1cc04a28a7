using CaseWorkshop.Modes;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests;

/// <summary>
/// Pictures that are only ever shown give up their texels once the renderer holds them (as it does when it binds one),
/// and keep them in a run without a renderer.
/// </summary>
public class OnlyDrawnPictureTests
{
    public static TheoryData<string> Kinds => ["glitter background", "poison glue", "poison soap", "can label"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void APictureThatIsOnlyShownLetsGoOfItsTexelsOnceTheRendererHasIt(string kind) => Sandbox.Run(() =>
    {
        var picture = kind switch
        {
            "glitter background" => Assets.Load<GlitterBGConfig>(GlitterBGConfig.Path).MainTextures[3].Value,
            "poison glue" => Sprite.Load("UIs/revenge_glue").Texture,
            "poison soap" => Sprite.Load("UIs/revenge_soap").Texture,
            _ => Assets.Load<Texture>(RevengeDefine.brushData[RevengeDefine.Poo].bottleTex),
        };
        Assert.True(picture.HasTexels);
        Assert.Contains(picture.Texels, texel => texel.A != 0);

        picture.LetGoOfTexels();

        Assert.False(picture.HasTexels);
    });

    /// <summary>The splats of glue are drawn into their picture during the glue step, and only shown after it.</summary>
    [Fact]
    public void TheGlueSplatsKeepTheirTexelsUntilTheGlueIsDone() => Sandbox.Run(() =>
    {
        (GameSettingPrefs.ShowDay, GameSettingPrefs.SmallIndex) = (2, 1);
        Launcher.Begin();
        var player = new Player();
        player.PlayTo<StepGlue>();
        var splats = PhoneManager.Instance.Phone_Glue!.Get<StaticObj_Render>().GetDecalTex();
        splats.LetGoOfTexels();
        Assert.True(splats.HasTexels);

        player.PlayTo<StepPaint>();
        Assert.True(splats.HasTexels);
        splats.LetGoOfTexels();

        Assert.False(splats.HasTexels);
    });
}
