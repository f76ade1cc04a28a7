/*
 * Lays out the welcome bonus and the tip jar's screen, and hands their scripts the widgets that
 * they fill in. Welcome is called directly by its owner, who passes in its own start controls,
 * while Jar is fetched through its template path.
 */
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>The welcome bonus and the tip jar.</summary>
public static class BonusScreens
{
    /// <param name="startControls">What the owner shows once the bonus is collected.</param>
    public static WelcomeBonusScript Welcome(SceneObject startControls)
    {
        var greeting = Text("txt_welcome_text", 34).Sized(500, 110).At(0, -96);
        var collect = GreenButton("txt_welcome_collect").Sized(400, 120).At(Anchor.Bottom, y: 116);
        // The rays are 700 across and the display just 520 by 290, so the mask is what keeps them
        // inside its rounded corners.
        var display = new Mask { CornerRadius = 40 }.Sized(520, 290).At(0, 120).Holding(
            Tile(Theme.Mint, 40).Stretch(),
            Rays(700),
            CoinPile().At(-130, -44),
            CoinPile().At(136, -50).Scaled(0.85f),
            Picture("UI/Coins/purse", 270).With(new Pulse { Growth = 0.05f }));

        var panel = new WelcomeBonusScript
        {
            WelcomeText = greeting,
            CollectBtn = collect,
            ButtonText = collect.Caption,
            StartInst = startControls,
        };
        // The start controls are only referred to, not held, so the owner has to place them in its
        // own tree.
        return panel.Stretch().Holding(Popup(display, greeting, collect, Title("txt_welcome_title", Theme.Rose, width: 500)));
    }

    [Resource(JarRewardPopUp.TemplatePath)]
    private static SceneObject Jar()
    {
        // Has no key because JarRewardPopUp.Init writes the day into it.
        var title = Title(key: null, Theme.Rose, width: 660).At(0, 460);
        var jar = Picture("UI/Coins/jar").At(0, 90).With(new Pulse { Growth = 0.025f, Seconds = 2 });
        var amount = Heading(size: 76).Hugging();
        var counter = CoinAssetBar.Build();
        // Uses the placement that Init reports the impression for, so that both go under one name.
        var video = CommonRvButton.Build("txt_jar_claim", JarRewardPopUp.Placement).At(0, -360);
        // The title's label is looked up by the child name "Text", which must match what Title
        // builds. The decline button starts hidden until the delay set in Init has passed.
        var view = new CoinReward
        {
            Text_title = title.Owner.Child("Text").Get<Label>(),
            Text_curcoin = amount,
            Text_nonneed = TextButton("txt_no_thanks").At(0, -470).With(new PopIn()).Hidden(),
            image_coin3 = jar,
            Image_coinicon = counter.m_icon,
        };

        return view.Stretch().With(new JarRewardPopUp { ui = view, _mRvButton = video }, new EscapeExit(view.Text_nonneed)).Holding(
            Picture("UI/Result/NormalBg").Stretch().CoverWindow().Blocking(),
            Rays(940).Tinted(Color.White.WithAlpha(0.7f)).At(0, 80),
            jar,
            Picture(Icons.Sparkle, 70).At(-236, 230).With(new Pulse { Growth = 0.4f }),
            Picture(Icons.Sparkle, 52).At(244, 20).With(new Pulse { Growth = 0.4f, Seconds = 0.8f }),
            title,
            Row(14, Picture(Icons.Coin, 88), amount).At(0, -216),
            video,
            view.Text_nonneed,
            counter);
    }
}
