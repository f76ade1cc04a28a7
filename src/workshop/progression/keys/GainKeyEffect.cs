/*
 * Plays the winning of a key from its appearance to its entry in the key bar. Create spawns the
 * effect under the game's UI root and runs Play, which waits, sends the key off with Fly, lets
 * Park count it, and then destroys the effect and reports back. Fly and Park are static and take
 * what they need, so they also work without an instance of this effect. A full run takes 1.5 + 0.5
 * + 0.5 + 0.3 = 2.8 seconds.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Progression;

/// <summary>A key is won: it is held up for a moment, flies to its slot in the key bar and is counted.</summary>
public sealed class GainKeyEffect : Component
{
    internal const string TemplatePath = "Prefabs/GainKeyEffect";
    /// <summary>
    /// The fade in Fly starts from this value, so a background laid out with another opacity would
    /// jump as the key takes off.
    /// </summary>
    internal const float Dimming = 0.5f;
    internal const float ShowSeconds = 1.5f, FlightSeconds = 0.5f;

    private const float RestSeconds = 0.5f, ParkedSeconds = 0.3f;
    private const float ParkedScale = 0.3f;

    public event Action? OnEffectOver;

    public required Image m_bg { get; init; }

    /// <summary>The rays and the words round the key.</summary>
    public required SceneObject m_light { get; init; }

    public required SceneObject m_key { get; init; }

    public required Image m_orign { get; init; }

    /// <summary>Takes the plain key's place where the leaderboard's points are shown.</summary>
    public required SceneObject m_LeaderBoardContent { get; init; }

    public required SceneObject m_newKey { get; init; }

    /// <summary>The points, which stay behind when their key flies.</summary>
    public required SceneObject m_close { get; init; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    public static void Create(Action? then)
    {
        var effect = Template.Spawn<GainKeyEffect>(TemplatePath, GameUIRoot.Instance.Owner);
        // Subscribed before the run starts, so the end cannot be missed; a null callback adds
        // nothing.
        effect.OnEffectOver += then;
        effect.Run(effect.Play());
    }

    private IEnumerable<Wait> Play()
    {
        // Read once, so the key that was shown is also the one that flies, even if the setting
        // changes during the wait.
        var showsPoints = GameSettingPrefs.Quenlo_POC_with_Full_Score_UI;
        m_LeaderBoardContent.Active = showsPoints;
        m_orign.Enabled = !showsPoints;
        Game.SoundManager.PlaySFX("key_appear");
        yield return Wait.Seconds(ShowSeconds);

        if (GameSettingPrefs.LeaderBoard)
        {
            // The score is added whenever the leaderboard is on, whether or not the points are
            // shown.
            LeaderBoardManager.Instance.AddCollectKeyScore();
            if (showsPoints)
            {
                m_close.Hide();
            }
        }

        Fly(showsPoints ? m_newKey : m_key, m_bg, m_light);
        yield return Wait.Seconds(FlightSeconds + RestSeconds);
        yield return Wait.For(Park());

        // The effect is destroyed before listeners are told, and nothing is awaited in between, so
        // the callback still runs in this same step.
        Owner.Destroy();
        OnEffectOver?.Invoke();
    }

    /// <summary>
    /// The key is granted before the wait, so the pause just holds back whatever follows.
    /// </summary>
    internal static IEnumerable<Wait> Park()
    {
        Game.SoundManager.PlaySFX("key_hit_counter");
        PaidAhead.Count(PayAhead.Key);
        KeychainControl.GetInstance().GainKey();
        yield return Wait.Seconds(ParkedSeconds);
    }

    internal static void Fly(SceneObject key, Image dimmer, SceneObject light)
    {
        Tween.Value(Dimming, 0, FlightSeconds, alpha => CCTool.SetImageAlpha(dimmer, alpha)).BoundTo(dimmer);
        light.ScaleTo(0, FlightSeconds / 2, Ease.InQuad);
        // The slot's position is taken once, at take-off and before Park counts the key; a bar
        // that moves during the flight is not followed.
        key.MoveTo(Game.KeyBar.NextSlot.Position, FlightSeconds);
        key.ScaleTo(ParkedScale, FlightSeconds);
    }
}
