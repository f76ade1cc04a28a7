namespace CaseWorkshop.Art;

/// <summary>Clears the far end of the bench for a while, and puts it back.</summary>
public sealed class ClutterRoom : Component
{
    /// <summary>Beyond this the pieces lie at the top of the screen, where the hint and the step lights are.</summary>
    private const float FarEnd = 0.8f;

    private const float Seconds = 0.3f;

    /// <summary>The marble basin, seen from higher up, brings the far end of the bench into view.</summary>
    public void ClearFarEnd() => ForFarPieces(piece => piece.ScaleTo(0, Seconds, Ease.InBack).Then(piece.Hide));

    public void RestoreFarEnd() => ForFarPieces(piece =>
    {
        piece.CancelTweens();
        piece.Show();
        piece.ScaleTo(1, Seconds, Ease.OutBack);
    });

    private void ForFarPieces(Action<SceneObject> act) =>
        Owner.Children.Where(piece => piece.LocalPosition.Y > FarEnd).ToList().ForEach(act);
}
