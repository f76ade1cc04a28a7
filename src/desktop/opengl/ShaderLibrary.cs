using Silk.NET.OpenGL;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Compiles shaders on first use, in a variant for each set of features that a draw call needs. A software renderer
/// runs both sides of every branch, so what is not used has to be left out of the program altogether. A program that
/// went unused for a whole round of content (an order, in the game) is deleted, since the renderer keeps compiled code
/// of its own for each one (see <see cref="ProgramsInUse"/>). A pause inside a round lets go of none: the second job of a
/// visit draws what the first one did, and a program made again in the middle of a scene holds its frame up.
/// </summary>
internal sealed class ShaderLibrary : IDisposable
{
    private const int MaxJoints = 48;

    private readonly GL gl;
    private readonly Dictionary<ShaderVariant, ShaderProgram?> programs = [];
    private readonly ProgramsInUse inUse = new();

    public ShaderLibrary(GL gl)
    {
        this.gl = gl;
        RecentContent.RoundEnded += LetGoOfUnused;
    }

    /// <summary>What the driver builds code for, and what a load draws ahead.</summary>
    public ShaderKinds Kinds { get; } = new();

    /// <summary>How many programs have been compiled so far.</summary>
    public int Compiled { get; private set; }

    /// <summary>
    /// The program that a frame draws a call with. Null for a shader that is missing or does not compile, which is
    /// reported the first time.
    /// </summary>
    public ShaderProgram? For(in DrawCall call, bool projector) => Get(call, projector, shown: true, met: true);

    /// <summary>
    /// The program for a call that a load draws ahead, as it is (<paramref name="own"/>) or as it may come to be (see
    /// <see cref="ShaderKinds.AheadOf"/>), made here where missing. It counts as used, as every load draws it again: let
    /// go of at the end of a round, it would be built anew at the next load, which holds the frame that brings the next
    /// customer in.
    /// </summary>
    public ShaderProgram? Ahead(in DrawCall call, bool projector, bool own) => Get(call, projector, shown: false, met: own);

    /// <summary>Whether a program of the variant is kept now, built or failed.</summary>
    public bool Holds(ShaderVariant variant) => programs.ContainsKey(variant);

    /// <summary>
    /// Lets go of those of the programs that no frame of this round has shown (see
    /// <see cref="ProgramsInUse.TakeOutOfPlay"/>), and answers how many.
    /// </summary>
    public int LetGoOfOutOfPlay(IReadOnlySet<ShaderVariant> outOfPlay) =>
        LetGoOf(inUse.TakeOutOfPlay(programs.Where(pair => pair.Value is not null).Select(pair => pair.Key), outOfPlay));

    /// <summary>Whether the shader draws each mesh inside its box, as the standard vertex stage does.</summary>
    public bool KeepsShape(string shader) => Kinds.KeepsShape(shader);

    /// <summary>Whether the shader covers every pixel of a mesh that it draws, leaving none undrawn.</summary>
    public bool CoversShape(string shader) => Kinds.CoversShape(shader);

    public void Dispose()
    {
        RecentContent.RoundEnded -= LetGoOfUnused;
        foreach (var program in programs.Values)
        {
            program?.Dispose();
        }
    }

    // One that failed to compile stays, so that it is reported only once.
    private void LetGoOfUnused() =>
        LetGoOf(inUse.TakeUnused(programs.Where(pair => pair.Value is not null).Select(pair => pair.Key)));

    private int LetGoOf(List<ShaderVariant> variants)
    {
        foreach (var variant in variants)
        {
            programs[variant]!.Dispose();
            programs.Remove(variant);
        }

        return variants.Count;
    }

    private ShaderProgram? Get(in DrawCall call, bool projector, bool shown, bool met)
    {
        if (Kinds.VariantOf(call, projector) is not { } variant)
        {
            return null;
        }

        inUse.Use(variant, shown);
        if (met)
        {
            Kinds.Met(call, variant);
        }

        return ProgramOf(variant);
    }

    private ShaderProgram? ProgramOf(ShaderVariant variant) =>
        programs.TryGetValue(variant, out var program) ? program : Compile(variant, Kinds.SourceOf(variant.Shader)!);

    private ShaderProgram Compile(ShaderVariant variant, ShaderSource source)
    {
        List<string> macros =
            [.. source.OptionalTextures.Where((_, i) => (variant.Textures & 1 << i) != 0).Select(name => $"HAS{name}")];
        if (variant.Jointed)
        {
            macros.Add($"JOINTS {MaxJoints}");
        }

        if (variant.Projector)
        {
            macros.Add("PROJECTOR");
        }

        if (variant.Copied)
        {
            macros.Add("COPIES");
        }

        var header = "#version 330 core\n" + string.Concat(macros.Select(macro => $"#define {macro}\n"));
        programs[variant] = null;
        Compiled++;
        return programs[variant] = new(gl, variant.Shader, header + source.Vertex, header + source.Fragment);
    }
}
