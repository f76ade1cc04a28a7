namespace CaseWorkshop.Engine.Modelling;

/// <summary>A triangle of a mesh in the making, with the painted region it belongs to.</summary>
internal readonly record struct Face(int A, int B, int C, int Region)
{
    public bool IsCollapsed => A == B || B == C || C == A;

    public bool Has(int point) => A == point || B == point || C == point;

    /// <summary>The other two corners, in winding order.</summary>
    public (int Next, int Last) After(int corner) => corner == A ? (B, C) : corner == B ? (C, A) : (A, B);

    public Face Replace(int from, int to) => new(A == from ? to : A, B == from ? to : B, C == from ? to : C, Region);
}
