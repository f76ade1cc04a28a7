/*
 * Hides the medals on creation and moves each to a random offset within initPosRange on both axes.
 * Shoot is a coroutine that its caller has to run: it shows a medal, starts its flight and times
 * its destruction for its arrival, so a set of medals can be shot only once.
 */
namespace CaseWorkshop.Game;

/// <summary>Scatters hidden medals around itself; <see cref="Shoot"/> sends them to a target one by one.</summary>
public sealed class FlyMedal : Component
{
    public required SceneObject[] medals { get; init; }

    public required SceneObject m_target { get; set; }

    public float flyTime { get; init; } = 0.6f;

    /// <summary>The time between two launches.</summary>
    public float turnTime { get; init; } = 0.1f;

    public float initPosRange { get; init; } = 60;

    public event Action? MedalFlyEnd;

    public IEnumerable<Wait> Shoot()
    {
        for (var i = 0; i < medals.Length; i++)
        {
            medals[i].Show();
            medals[i].MoveTo(m_target.Position, flyTime, Ease.InCubic);
            medals[i].Destroy(flyTime);
            if (i < medals.Length - 1)
            {
                Log.Info($"{i}");
                yield return Wait.Seconds(turnTime);
            }
        }

        // The last launch has no pause after it, so only its flight is left to wait for. With 10
        // medals and the default times, MedalFlyEnd comes after 9 × 0.1 + 0.6 = 1.5 seconds.
        yield return Wait.Seconds(flyTime);
        MedalFlyEnd?.Invoke();
    }

    protected override void OnCreate()
    {
        foreach (var medal in medals)
        {
            medal.Hide();
            medal.Placed(Dice.Range(-initPosRange, initPosRange), Dice.Range(-initPosRange, initPosRange), medal.LocalPosition.Z);
        }
    }
}
