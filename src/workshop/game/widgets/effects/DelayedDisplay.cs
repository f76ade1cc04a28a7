namespace CaseWorkshop.Game;

/// <summary>Keeps another object hidden for a moment after it is created.</summary>
public sealed class DelayedDisplay : Component
{
    public required SceneObject m_Target { get; init; }

    public float m_DelayTime { get; init; } = 0.5f;

    protected override void OnCreate()
    {
        m_Target.Hide();
        Owner.After(m_DelayTime, m_Target.Show);
    }
}
