/*
 * Lays out the settings panel and hands its buttons to a GameSetting, which gives them their
 * actions. The privacy links go to their own manager instead.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Game;

/// <summary>The layout of the settings panel.</summary>
public static class SettingsPanel
{
    /// <summary>For the main canvas. It stays unseen until <see cref="GameSetting.Show"/>.</summary>
    public static GameSetting Build()
    {
        // The switches stand 176 apart around the middle. All three get their "on" face here;
        // GameSetting puts the right ones on when it starts.
        var music = SwitchButton(MLStringDefine.BGMBtn, "txt_settings_music").At(-176, 80);
        var effects = SwitchButton(MLStringDefine.SFXBtn, "txt_settings_sounds").At(0, 80);
        var vibration = SwitchButton(MLStringDefine.ShockBtn, "txt_settings_vibration").At(176, 80);
        var close = CloseButton().With(new CommonSoundButton());

        var group = FadeGroup(nameof(GameSetting), Dimmer(), Panel(640, 580,
            Tile(Theme.Well, 40).Sized(564, 260).At(0, 58),
            music,
            effects,
            vibration,
            PrivacyLinks().At(0, -160),
            Text(size: 22).Saying($"v{DeviceInfo.AppVersion}").Tinted(Theme.SoftInk).At(Anchor.Bottom, y: 52),
            Title("txt_settings_title", width: 460),
            close).At(0, 40)).Scaled(0);

        group.Alpha = 0;
        // These must be the same buttons that were placed in the group, since GameSetting hangs
        // its click handlers on them.
        return group.Owner.Add(
            new GameSetting { CanvasGroup = group, BGM = music, SFX = effects, ShockBtn = vibration, BackBtn = close });
    }

    private static Button SwitchButton(string face, string key) => ButtonOn(Sprite.Load(face)).With(new CommonSoundButton())
        .Holding(Text(key, Theme.CaptionSize).Sized(170, 40).At(Anchor.Bottom, y: -24));

    /// <summary>
    /// The policy and terms links, 276 wide at -144 and 144, leave a gap of 12 between them. The
    /// settings link at 0 covers -138 to 138 and would overlap both, so the pair starts hidden.
    /// </summary>
    private static SceneObject PrivacyLinks()
    {
        var policy = Link("txt_privacy_title").At(-144, 0).Hidden();
        var terms = Link("txt_terms_title").At(144, 0).Hidden();
        var settings = Link("txt_privacy_title");
        return new PrivacySettingsManager { btnPrivacyPolicy = policy, btnTermsOfUse = terms, btnPrivacySettings = settings }
            .Holding(policy, terms, settings);
    }

    private static Button Link(string key)
    {
        var link = BlueButton(key).Sized(276, 100).With(new CommonSoundButton());
        link.Caption.FontSize = Theme.TextSize;
        return link;
    }
}
