/*
 * Makes its pieces once in OnCreate and reuses them: OnEnable starts one Fly routine per child,
 * which moves the piece, shrinks it and hides it again.
 */
namespace CaseWorkshop.Tournament;

/// <summary>Throws paper over its box each time it is shown.</summary>
public sealed class Confetti : Element
{
    private const int Pieces = 70;
    private const float Seconds = 3.2f;
    private const float Drag = 2.4f;
    private const float FallSpeed = 420;

    private static readonly Color[] Colors = [Theme.Pink, Theme.Coin.Face, Theme.Go.Face, Theme.Video.Face, Color.White];

    /// <summary>
    /// Hiding first makes OnEnable run even if the box is already visible.
    /// </summary>
    public void Restart()
    {
        Owner.Hide();
        Owner.Show();
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < Pieces; i++)
        {
            Widgets.Tile(Colors[i % Colors.Length], 8).Sized(22, i % 3 == 0 ? 22 : 42).Owner.AttachTo(Owner);
        }
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            Run(Fly(Owner.Children[i], side: i % 2 == 0 ? -1 : 1));
        }
    }

    private IEnumerable<Wait> Fly(SceneObject piece, int side)
    {
        // Starts at the left or right edge, a little below the middle; reach has the opposite
        // sign, so the piece flies inward.
        var start = Box.Size * new Vector2(side * 0.5f, -0.2f);
        var reach = Box.Size * new Vector2(-side * Dice.Range(0.05f, 0.8f), Dice.Range(0.35f, 1));
        var spin = Dice.Range(-420f, 420f);
        piece.Show();
        for (var age = 0f; age < Seconds; age += Clock.Delta)
        {
            // Drag eats up the throw, with 91% of reach covered after one second, while the fall
            // goes on evenly.
            piece.Box.Offset = start + reach * (1 - MathF.Exp(-Drag * age)) - Vector2.UnitY * FallSpeed * age;
            piece.LocalAngles = new(0, 0, spin * age);
            piece.LocalScale = new Vector3(1, MathF.Cos(spin * age / 40), 1) * Num.Clamp01(2 * (Seconds - age));
            yield return Wait.NextFrame;
        }

        piece.Hide();
    }
}
