using System.Text;
using System.Text.RegularExpressions;

namespace CaseWorkshop.Desktop;

/// <summary>
/// The text of a shader with its includes filled in. "Name.glsl" is the fragment stage; "Name.vert.glsl", where there
/// is one, replaces the standard vertex stage.
/// </summary>
internal sealed partial class ShaderSource
{
    private static readonly string Folder = Path.Combine(Assets.Folder, "Shaders");

    public ShaderSource(string name)
    {
        var ownVertexStage = $"{name}.vert.glsl";
        KeepsShape = !File.Exists(Path.Combine(Folder, ownVertexStage));
        Vertex = Expand(KeepsShape ? "Include/Standard.vert.glsl" : ownVertexStage, []);
        Fragment = Expand($"{name}.glsl", []);
        OptionalTextures = [.. TextureTest().Matches(Vertex + Fragment).Select(match => match.Groups[1].Value).Distinct()];
        Samplers = [.. SamplerName().Matches(Vertex + Fragment).Select(match => match.Groups[1].Value).Distinct().Order(StringComparer.Ordinal)];
        IsLit = Fragment.Contains("PROJECTOR", StringComparison.Ordinal);
        MayDiscard = Fragment.Contains("discard", StringComparison.Ordinal);
    }

    public string Vertex { get; }

    public string Fragment { get; }

    /// <summary>The textures whose presence the text tests with a HAS_ macro.</summary>
    public string[] OptionalTextures { get; }

    /// <summary>The names of the pictures that the text samples, in any variant, in order.</summary>
    public string[] Samplers { get; }

    public bool IsLit { get; }

    /// <summary>Whether the fragment stage may leave pixels of its mesh undrawn, which may differ from frame to frame.</summary>
    public bool MayDiscard { get; }

    /// <summary>Whether the standard vertex stage draws the mesh where it is, so that it stays inside its box.</summary>
    public bool KeepsShape { get; }

    private static string Expand(string file, HashSet<string> included)
    {
        var text = new StringBuilder();
        foreach (var line in included.Add(file) ? File.ReadLines(Path.Combine(Folder, file)) : [])
        {
            text.AppendLine(line.StartsWith("#include", StringComparison.Ordinal) ? Expand(line.Split('"')[1], included) : line);
        }

        return text.ToString();
    }

    [GeneratedRegex(@"(?:def +|defined\()HAS(_\w+)")]
    private static partial Regex TextureTest();

    [GeneratedRegex(@"uniform\s+sampler2D\s+(\w+)")]
    private static partial Regex SamplerName();
}
