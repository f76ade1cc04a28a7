namespace CaseWorkshop.Crafting;

/// <summary>A vector for each cell of a square grid, bottom row first, with each component in an array of its own.</summary>
public sealed class VectorField(int side)
{
    public float[] X { get; } = new float[side * side];

    public float[] Y { get; } = new float[side * side];

    public bool IsZero => !X.AsSpan().ContainsAnyExcept(0) && !Y.AsSpan().ContainsAnyExcept(0);

    public void CopyTo(VectorField other)
    {
        X.CopyTo(other.X, 0);
        Y.CopyTo(other.Y, 0);
    }

    public void Clear()
    {
        Array.Clear(X);
        Array.Clear(Y);
    }
}
