/*
 * Shows a won key, flies it off with the movement and timings of GainKeyEffect, waits until it is
 * parked, then removes itself and tells the caller. It only plays the scene: nothing here adds a
 * key to the saved count.
 */
namespace CaseWorkshop.Progression;

/// <summary>A brisker form of the <see cref="GainKeyEffect"/>, which earns no leaderboard points.</summary>
public sealed class ScoreEffect : Component
{
    internal const string TemplatePath = "ScoreEffect";

    public event Action? OnEffectOver;

    public required Image m_bg { get; init; }

    public required SceneObject m_light { get; init; }

    public required SceneObject m_key { get; init; }

    public static void Create(Action? pOnOver) =>
        Template.Spawn<ScoreEffect>(TemplatePath, GameUIRoot.Instance.Owner).OnEffectOver = pOnOver;

    protected override void OnStart() => Run(KeyAnim());

    private IEnumerable<Wait> KeyAnim()
    {
        GameSceneManager.Instance.SoundManager.PlaySFX("key_appear");
        yield return Wait.Seconds(GainKeyEffect.ShowSeconds);

        GainKeyEffect.Fly(m_key, m_bg, m_light);
        yield return Wait.Seconds(GainKeyEffect.FlightSeconds);
        yield return Wait.For(GainKeyEffect.Park());

        // Destroyed before the event, so the handler already finds the effect on its way out; a
        // null handler is allowed.
        Owner.Destroy();
        OnEffectOver?.Invoke();
    }
}
