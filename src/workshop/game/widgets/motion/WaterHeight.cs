namespace CaseWorkshop.Game;

/// <summary>Fills a liquid up to a marker that floats on it.</summary>
public sealed class WaterHeight : Component
{
    public required MeshView water { get; init; }

    /// <summary>The marker: at a local height of 0 the liquid is empty, at 1 it is full.</summary>
    public required SceneObject pengzhuang { get; init; }

    protected override void OnTick() => water.OwnMaterial().Set(MatCloner.FillAmount, 1 - pengzhuang.LocalPosition.Y);
}
