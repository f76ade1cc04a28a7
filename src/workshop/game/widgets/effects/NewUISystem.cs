namespace CaseWorkshop.Game;

/// <summary>
/// Draws the <see cref="Emitter"/> on its object as part of the canvas, so that sparkles sort, fade and are masked with
/// the elements around them. They move in real time.
/// </summary>
public sealed class NewUISystem : Visual
{
    private Emitter _particleSystem = null!;

    /// <summary>By default, the picture of the emitter's material.</summary>
    public Texture? particleTexture { get; set; }

    /// <summary>Drawn when there is no texture.</summary>
    public Sprite? particleSprite { get; set; }

    public Texture? mainTexture => particleTexture ?? particleSprite?.Texture;

    protected override void OnCreate() => Enabled = Initialize();

    protected override void OnTick() => _particleSystem.Advance(Clock.RealDelta);

    protected override void Paint(CanvasPainter painter)
    {
        var toLocal = _particleSystem.SpaceToWorld * Owner.WorldToLocal;
        var picture = particleTexture is null && particleSprite is not null ? particleSprite.Area : new(0, 0, 1, 1);
        foreach (ref readonly var particle in _particleSystem.Particles)
        {
            var center = Vector3.Transform(particle.Position, toLocal).XY();
            var up = Vector2.UnitY.Turned(-particle.Angle) * _particleSystem.SizeOf(particle) * toLocal.X.Length() / 2;
            var right = new Vector2(up.Y, -up.X) * _particleSystem.WidthOf(particle);
            var uv = _particleSystem.Sheet is null ? picture : _particleSystem.TileOf(particle);
            painter.Shape(
                [
                    new(center - right - up, uv.Min), new(center - right + up, uv.At(Anchor.TopLeft)),
                    new(center + right + up, uv.Max), new(center + right - up, uv.At(Anchor.BottomRight)),
                ],
                mainTexture ?? Texture.White,
                _particleSystem.ColorOf(particle) * Color);
        }
    }

    private bool Initialize()
    {
        if (Owner.Find<Emitter>() is not { } emitter)
        {
            return false;
        }

        _particleSystem = emitter;
        emitter.Driven = true;
        particleTexture ??= emitter.Material.Texture;
        return true;
    }
}
