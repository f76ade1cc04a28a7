/*
 * Draws the keys: the rows of slots, the sprite of a held key, and the two effects that celebrate
 * a won one. Slots serves both the workbench's bar and the chest popup, and its children are what
 * KeyBar.ShowKeys later fills from the left. The effects are registered under the paths that their
 * components name, and share Shade and Light so that they look alike.
 */
using CaseWorkshop.Tournament;
using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Progression;

/// <summary>What the rows of keys and the winning of a key look like.</summary>
public static class KeyLooks
{
    private const float BigKey = 180;

    /// <summary>The key bar of the workbench, in the window's top right corner, hidden until an order starts.</summary>
    public static KeyBar Bar() =>
        Slots(KeychainSaveStruct.MaxKeys, size: 54, spacing: 0).Named("KeyBar").Sized(196, 68).At(Anchor.TopRight, -122, -62)
            .With(new GroupChestControl(), new WindowCorner()).Hidden().Add<KeyBar>();

    /// <summary>A dark plate whose children are empty slots.</summary>
    internal static SceneObject Slots(int count, float size, float spacing) => Tile(Theme.Ink.WithAlpha(0.6f), size / 2 + 6)
        .With(new LineLayout { Spacing = spacing })
        .Holding(Enumerable.Range(0, count).Select(_ => Picture(KeyBar.EmptySlot, size).Owner));

    /// <summary>
    /// Serves the icon under the path that KeyBar loads for a filled slot.
    /// </summary>
    [Resource(KeyBar.HeldKey)]
    private static Sprite Key() => Icons.Key;

    [Resource(GainKeyEffect.TemplatePath)]
    private static SceneObject Effect()
    {
        // Two separate pictures: the first is shown by itself, while the second waits beside the
        // points in the hidden leaderboard group.
        var (key, scoringKey) = (Picture(Icons.Key, BigKey), Picture(Icons.Key, BigKey));
        var points = LeaderBoardLooks.Points(ScoreLocation.CollectKey).Scaled(1.5f).At(0, -290);
        var effect = new GainKeyEffect
        {
            m_bg = Shade(),
            m_light = Light(),
            m_key = key.With(new PopIn { From = 0 }),
            m_orign = key,
            m_newKey = scoringKey.With(new PopIn { From = 0 }),
            m_close = points,
            m_LeaderBoardContent = Group("LeaderBoard", points, scoringKey).Hidden(),
        };
        return Group("GainKeyEffect", effect.m_bg, effect.m_light, key, effect.m_LeaderBoardContent).With(effect);
    }

    /// <summary>
    /// The plain form has one key and no leaderboard group, in keeping with a component that scores
    /// nothing.
    /// </summary>
    [Resource(ScoreEffect.TemplatePath)]
    private static SceneObject PlainEffect()
    {
        var key = Picture(Icons.Key, BigKey).With(new PopIn { From = 0 });
        var effect = new ScoreEffect { m_bg = Shade(), m_light = Light(), m_key = key };
        return effect.Stretch().Holding(effect.m_bg, effect.m_light, key);
    }

    /// <summary>
    /// The darkness comes from GainKeyEffect, so both effects dim the scene equally.
    /// </summary>
    private static Image Shade() => Dimmer().Tinted(Theme.Dimmer.WithAlpha(GainKeyEffect.Dimming));

    private static SceneObject Light() => Group(
        "Light",
        Rays(640),
        Picture(Icons.Glow, 460).Tinted("#FFE89A"),
        TipLooks.Burst([Icons.Sparkle, Icons.Star], count: 12, reach: new(300), size: 56),
        Heading("txt_key_found", Theme.TitleSize).Sized(620, 90).At(0, -190)).With(new PopIn { From = 0.2f });
}
