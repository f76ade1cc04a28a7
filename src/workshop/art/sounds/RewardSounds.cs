/*
 * Composes reward effects from note patterns, with sparkle, bubbles or metal laid over them.
 * Score.Play takes a phrase, the seconds for one step and an instrument; After then places further
 * layers at a time worked out from those steps. Changing a phrase or its step length therefore
 * means moving the layers that were timed to it. Stars and Lid hold the parts that several sounds
 * share.
 */
using static CaseWorkshop.Art.Instruments;
using static CaseWorkshop.Engine.Audio.Signal;

namespace CaseWorkshop.Art;

/// <summary>Praise, stars, coins, keys and unlocks. The greater the reward, the longer and richer its phrase.</summary>
internal static class RewardSounds
{
    [Resource("rewarding_small_game")]
    private static Sound StepDone() => Synth.Once(1.2f, decibels: -15, () =>
        (Score.Play("C5 E5 G5 C6+E6 -", 0.075f, Marimba) + Twinkle(0.4f, 5).After(0.25f) * 0.2f).InRoom());

    /// <summary>
    /// The last horn chord is the eighth step, at 7 × 0.1 = 0.7 seconds. The bass returns to C3 on
    /// that step and the bells enter at the same moment, with the twinkle just behind.
    /// </summary>
    [Resource("success")]
    private static Sound CaseFinished() => Synth.Once(2.2f, decibels: -14, () =>
        (Score.Play("G4 C5 E5 G5+E5 - F5+D5 G5+E5 C6+G5+E5 - - - -", 0.1f, Horn) * 0.45f
         + Score.Play("C3 - - G3 - - - C3 - - - -", 0.1f, Bass) * 0.5f
         + Score.Play("C6 E6 G6 C7", 0.06f, Bell).After(0.7f) * 0.4f
         + Twinkle(0.8f, 10).After(0.8f) * 0.2f).InRoom());

    /// <summary>
    /// Three rising groups of three notes lead to the chord on the tenth step, at 0.54 seconds,
    /// while the whoosh climbs beneath them and ends at 0.6.
    /// </summary>
    [Resource("level_up")]
    private static Sound LevelUp() => Synth.Once(1.6f, decibels: -15, () =>
        (Score.Play("C5 E5 G5 D5 F5 A5 E5 G5 B5 C6+E6+G6 -", 0.06f, Bell) + Whoosh(0.6f, 500, 4000) * 0.6f).InRoom());

    /// <summary>
    /// Each tone lasts 0.12 seconds, two steps, so neighbours overlap into a smooth run. The
    /// fifteenth starts at 0.84 and ends at 0.96, within the length.
    /// </summary>
    [Resource("score_counter_photo")]
    private static Sound ScoreCounts() => Synth.Once(1.1f, decibels: -20, () =>
        Score.Play("C5 D5 E5 G5 A5 C6 A5 C6 D6 E6 D6 E6 G6 A6 C7", 0.06f, (hertz, _) => Tone(0.12f, hertz, 0.1f).Pluck())
            .InRoom(0.12f));

    [Resource("star_01")]
    private static Sound OneStar() => Stars("C6", twinkles: 2);

    [Resource("star_02")]
    private static Sound TwoStars() => Stars("C6 . E6+G5", twinkles: 5);

    [Resource("star_03")]
    private static Sound ThreeStars() => Stars("C6 . E6+G5 . G6+C6 C7+E6", twinkles: 12);

    [Resource("coin")]
    private static Sound Coin() =>
        Synth.Once(0.35f, decibels: -22, () => Clink(2093, 0.12f) * 0.6f + Clink(2637, 0.3f).After(0.04f));

    /// <summary>
    /// The fourth bell starts at 0.14 + 3 × 0.055, about 0.305 seconds, just as the whoosh has died
    /// away.
    /// </summary>
    [Resource("key_appear")]
    private static Sound KeyAppears() => Synth.Once(1.2f, decibels: -17, () =>
        (Whoosh(0.3f, 800, 5000) * 0.8f + Score.Play("D6 G6 A6 D7", 0.055f, Bell).After(0.14f)).InRoom());

    [Resource("key_hit_counter")]
    private static Sound KeyLands() => Synth.Once(0.5f, decibels: -18, () =>
        Thump(320) * 0.7f + Clink(1568, 0.45f) + Scatter(0.14f, 4, pick => Clink(2500 + 1500 * pick, 0.1f)) * 0.35f);

    [Resource("coin_box_open")]
    private static Sound ChestOfCoins() => Synth.Once(1.2f, decibels: -17, () =>
        (Lid() + Scatter(0.6f, 14, pick => Clink(1900 + 1500 * pick)).After(0.12f) * 0.6f).InRoom(0.15f));

    /// <summary>
    /// The big chord is the sixth step: 0.12 + 5 × 0.07 = 0.47 seconds. The twinkle follows at 0.5.
    /// </summary>
    [Resource("case_chain_box_open")]
    private static Sound ChestOfKeychain() => Synth.Once(1.9f, decibels: -15, () =>
        (Lid() + Score.Play("F5 A5 C6 E6 G6 C7+E6+G5 -", 0.07f, Bell).After(0.12f) * 0.7f + Twinkle(0.7f, 9).After(0.5f) * 0.25f)
            .InRoom());

    [Resource("get_skin")]
    private static Sound SkinWon() => Synth.Once(1.2f, decibels: -15, () =>
        (Bubble(400) + Score.Play("G5 G5 . C6+E6 -", 0.07f, Marimba) + Twinkle(0.35f, 6, seed: 4).After(0.25f) * 0.3f).InRoom());

    [Resource("common_skin")]
    private static Sound CommonSkin() =>
        Synth.Once(1.2f, decibels: -16, () => Score.Play("E5 G5 . C6+E5+C4 -", 0.09f, Ukulele).InRoom());

    [Resource("rare_skin")]
    private static Sound RareSkin() => Synth.Once(1.8f, decibels: -15, () =>
        (Score.Play("A5 C6 E6 . D6+B5 . G6+E6+C6 -", 0.085f, Bell) + Score.Play("C4+G4+E5", 1, Pad) * 0.12f).InRoom(0.3f));

    /// <summary>
    /// Horn and bass both have seventeen steps and change harmony together on steps 4, 7 and 10,
    /// counted from zero. The last falls at 0.9 seconds, where the twinkle begins.
    /// </summary>
    [Resource("legendary_skin")]
    private static Sound LegendarySkin() => Synth.Once(2.6f, decibels: -14, () =>
        (Score.Play("C5+G4 . C5+G4 C5+G4 Eb5+Ab4 - - F5+Bb4 - - G5+E5+C5 - - - - - -", 0.09f, Horn) * 0.45f
         + Score.Play("C3 - - - Ab2 - - Bb2 - - C3 - - - - - -", 0.09f, Bass) * 0.6f
         + Twinkle(1.1f, 20, seed: 7).After(0.9f) * 0.3f).InRoom(0.35f, seconds: 1.1f));

    /// <summary>
    /// Three knocks at 0, 0.12 and 0.24 seconds, then bells at 0.38, about where a fourth knock
    /// would fall.
    /// </summary>
    [Resource("upgrade_decoration")]
    private static Sound ShopUpgraded() => Synth.Once(1.5f, decibels: -15, () =>
        (Score.Play("G4 A4 C5", 0.12f, (hertz, _) => Thump(hertz, 0.09f) + Tick(hertz * 4))
         + Score.Play("E6 G6 C7+C6", 0.06f, Bell).After(0.38f) * 0.55f).InRoom());

    /// <summary>
    /// Eight steps of 0.07 seconds fill the 0.56 exactly, so a repeat keeps the beat. Change the
    /// length along with the notes or the step.
    /// </summary>
    [Resource("Marble/mable_feature_unlock_progress_loop")]
    private static Sound UnlockProgress() => Synth.Round(0.56f, decibels: -23.5f, () =>
        Score.Play("C6 E6 G6 E6 D6 G6 A6 G6", 0.07f, (hertz, _) => Tone(0.16f, hertz).Pluck()));

    [Resource("Marble/new_marble_feature")]
    private static Sound MakerUnlocked() => Synth.Once(1.8f, decibels: -15, () =>
        (Bubbling(0.3f, 6, 350, 900) * 0.6f + Score.Play("G5 A5 C6 D6 E6+C6 . G6+E6+C6 -", 0.08f, Marimba).After(0.1f)
         + Twinkle(0.5f, 8, seed: 3).After(0.6f) * 0.3f).InRoom());

    /// <summary>Two steps of the phrase are the time between two stars on the result screen.</summary>
    private static Sound Stars(string phrase, int twinkles) => Synth.Once(1.8f, decibels: -15, () =>
        (Score.Play(phrase, 0.15f, (hertz, seconds) => Bell(hertz, seconds) + Bubble(hertz / 4) * 0.5f)
         + Twinkle(0.08f * twinkles, twinkles).After(0.15f) * 0.18f).InRoom());

    /// <summary>
    /// The latch clicks at once and the lid knocks at 0.05; both chests let their contents out from
    /// 0.12, while the whoosh is still sounding.
    /// </summary>
    private static Signal Lid() => Tick(1800) + Thump(240).After(0.05f) + Whoosh(0.25f, 400, 2500) * 0.7f;
}
