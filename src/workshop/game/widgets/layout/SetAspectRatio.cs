namespace CaseWorkshop.Game;

/// <summary>Gives a fitter the shape of an image's picture, once the image has one.</summary>
public sealed class SetAspectRatio : Component
{
    public Image? image { get; init; }

    public AspectFit? fitter { get; init; }

    protected override void OnStart()
    {
        if (image is not null)
        {
            Run(TakeShape(image));
        }
    }

    private IEnumerable<Wait> TakeShape(Image source)
    {
        while (source.Sprite is null)
        {
            yield return Wait.NextFrame;
        }

        fitter?.Ratio = source.Sprite.Size.X / source.Sprite.Size.Y;
    }
}
