namespace CaseWorkshop.Engine.Particles;

/// <summary>A particle's landing on an object, in world space.</summary>
public readonly record struct ParticleHit(SceneObject Object, Vector3 Point, Vector3 Normal, Color Color);
