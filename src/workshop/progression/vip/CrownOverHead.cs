namespace CaseWorkshop.Progression;

/// <summary>Holds a VIP's crown over her head wherever she stands, while she is in sight, and goes when she does.</summary>
public sealed class CrownOverHead : Component
{
    public required SceneObject Crown { get; init; }

    public required SceneObject Person { get; init; }

    /// <summary>The point of her model where the crown sits.</summary>
    public required SceneObject Marker { get; init; }

    protected override void OnLateTick()
    {
        if (!Person.Exists())
        {
            Owner.Destroy();
            return;
        }

        Crown.Active = Person.IsLive;
        if (Person.IsLive)
        {
            Crown.Position = Camera.Main!.ToScreen(Marker.Position).WithZ(0);
        }
    }
}
