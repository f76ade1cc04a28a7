using Silk.NET.OpenGL;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Compiles shaders on first use, in a variant for each set of features that a draw call needs. A software renderer
/// runs both sides of every branch, so what is not used has to be left out of the program altogether. A program that
/// went unused for a whole round of content (an order, in the game) is deleted, since the renderer keeps compiled code
/// of its own for each one. A pause inside a round lets go of none: the second job of a visit draws what the first one
/// did, and a program made again in the middle of a scene holds its frame up.
/// </summary>
internal sealed class ShaderLibrary : IDisposable
{
    private const int MaxJoints = 48;

    private readonly GL gl;
    private readonly Dictionary<string, ShaderSource?> sources = [];
    private readonly Dictionary<Variant, ShaderProgram?> programs = [];
    private readonly HashSet<Variant> usedThisRound = [];

    private int roundSeen = RecentContent.Round;

    /// <summary>Every variant drawn so far, let go of or not.</summary>
    private readonly HashSet<Variant> met = [];

    public ShaderLibrary(GL gl)
    {
        this.gl = gl;
        RecentContent.RoundEnded += LetGoOfUnused;
    }

    /// <summary>How many programs have been compiled so far.</summary>
    public int Compiled { get; private set; }

    /// <summary>Null for a shader that is missing or does not compile, which is reported the first time.</summary>
    public ShaderProgram? For(in DrawCall call, bool projector)
    {
        if (SourceOf(call.Material.Shader) is not { } source)
        {
            return null;
        }

        var variant = VariantOf(call, projector, source);
        usedThisRound.Add(variant);
        met.Add(variant);
        return ProgramOf(variant, source);
    }

    /// <summary>
    /// The programs of the call's shader for the other sets of textures that it has been drawn with so far, as a call
    /// like it may come to be drawn again: a case gains the pictures of its layers as an order goes on. They are made
    /// here, where missing, and not counted as used, so that a round that does not draw them still lets go of them.
    /// </summary>
    public IEnumerable<ShaderProgram> OthersMetLike(DrawCall call, bool projector)
    {
        if (SourceOf(call.Material.Shader) is not { } source || For(call, projector) is not { } ownProgram)
        {
            yield break;
        }

        // Under a projector or not, as the call is drawn now, whichever way the other sets were met.
        var own = VariantOf(call, projector, source);
        var masks = met
            .Where(variant => (variant.Shader, variant.Jointed, variant.Copied) == (own.Shader, own.Jointed, own.Copied))
            .Select(variant => variant.Textures)
            .Distinct()
            .ToList();
        foreach (var textures in masks)
        {
            if (ProgramOf(own with { Textures = textures }, source) is { } other && other != ownProgram)
            {
                yield return other;
            }
        }
    }

    /// <summary>Whether the shader draws each mesh inside its box, as the standard vertex stage does.</summary>
    public bool KeepsShape(string shader) => SourceOf(shader)?.KeepsShape != false;

    /// <summary>Whether the shader covers every pixel of a mesh that it draws, leaving none undrawn.</summary>
    public bool CoversShape(string shader) => SourceOf(shader)?.MayDiscard == false;

    public void Dispose()
    {
        RecentContent.RoundEnded -= LetGoOfUnused;
        foreach (var program in programs.Values)
        {
            program?.Dispose();
        }
    }

    private void LetGoOfUnused()
    {
        if (RecentContent.Round == roundSeen)
        {
            return;
        }

        roundSeen = RecentContent.Round;
        foreach (var (variant, program) in programs)
        {
            if (program is not null && !usedThisRound.Contains(variant))
            {
                program.Dispose();
                programs.Remove(variant);
            }
        }

        usedThisRound.Clear();
    }

    private ShaderSource? SourceOf(string name)
    {
        if (!sources.TryGetValue(name, out var source))
        {
            sources[name] = null;
            source = sources[name] = new(name);
        }

        return source;
    }

    private static Variant VariantOf(in DrawCall call, bool projector, ShaderSource source)
    {
        var textures = 0;
        for (var i = 0; i < source.OptionalTextures.Length; i++)
        {
            textures |= ShaderProgram.TextureOf(call, source.OptionalTextures[i]) is null ? 0 : 1 << i;
        }

        return new(call.Material.Shader, textures, call.Joints is not null, projector && source.IsLit, call.Copies is not null);
    }

    private ShaderProgram? ProgramOf(Variant variant, ShaderSource source) =>
        programs.TryGetValue(variant, out var program) ? program : Compile(variant, source);

    private ShaderProgram Compile(Variant variant, ShaderSource source)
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

    private readonly record struct Variant(string Shader, int Textures, bool Jointed, bool Projector, bool Copied);
}
