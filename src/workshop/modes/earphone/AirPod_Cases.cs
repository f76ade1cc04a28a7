namespace CaseWorkshop.Modes;

/// <summary>
/// An earphone case as it comes to the bench. A double with a hinged lid opens and lets the earphones out; the case that
/// can be worked on then takes its place.
/// </summary>
public sealed class AirPod_Cases : Component
{
    public const string opening = "opening", SprayFlight = "AirPodFly", PopItFlight = "AirPodflypopIt";
    public const float OpeningSeconds = 0.433f, FlightSeconds = 1.7f;

    /// <summary>The double.</summary>
    public required SceneObject m_AniCase { get; init; }

    /// <summary>The case that is worked on.</summary>
    public required SceneObject m_Case { get; init; }

    public required Animator m_Ani { get; init; }

    /// <summary>The double's bottom and lid.</summary>
    public required SceneObject[] airPod_bott_top { get; init; }

    public void StepSpray_PlayAni(Action? then) => Run(Open(SprayFlight, ShowSprayCase, then));

    public void StepPopIt_PlayAni(Action? then) => Run(Open(PopItFlight, () => m_Case.Show(), then));

    /// <summary>Gives the double the undercoat that the case has been given.</summary>
    public void SetStecilMaterial()
    {
        if (m_Case.Get<MeshView>().Materials is [var coat, ..])
        {
            Array.ForEach(airPod_bott_top, part => part.Get<MeshView>().Material = coat.Copy());
        }
    }

    private void ShowSprayCase() => m_Case.Get<MeshView>().Enabled = m_Case.Get<DropShadow>().Enabled = true;

    private IEnumerable<Wait> Open(string flight, Action showCase, Action? then)
    {
        m_Ani.Play(opening);
        yield return Wait.Seconds(OpeningSeconds);
        m_Ani.Play(flight);
        yield return Wait.Seconds(FlightSeconds);
        m_AniCase.Hide();
        showCase();
        Owner.Child(EarphoneModel.TrimName).Show();
        then?.Invoke();
    }
}
