using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>
/// Decides what a software driver builds code for, call by call (<see cref="DrawnKind"/>), and which calls a scene's
/// load draws ahead so that no frame of its play meets a kind for the first time (<see cref="AheadOf"/>): each call as it
/// is, and as it will be once it has gained the textures that the scene gives it while it plays. Those are the sets
/// that its shader has been drawn with so far, and those that "Shaders/TextureSets.txt" lists, which holds for a first
/// start too. Nothing here needs a window, so a test can play an order and ask the same questions.
/// </summary>
public sealed class ShaderKinds
{
    /// <summary>The file that lists, shader by shader, the sets of textures that its calls come to have.</summary>
    public const string ListedFile = "TextureSets.txt";

    private const string BeamWord = "(beam)";

    /// <summary>How many ways a picture may be sampled (see <see cref="SamplingOf(Texture)"/>).</summary>
    private const int WaysOfSampling = 16;

    private readonly Dictionary<string, ShaderSource?> sources = [];
    private readonly HashSet<(ShaderVariant Variant, long Sampling)> met = [];
    private readonly Dictionary<(bool Repeats, bool Mipmaps, bool OddWide, bool OddHigh), Texture> standIns = [];
    private readonly Lazy<ILookup<string, ListedSet>> listed = new(ReadListed);

    /// <summary>The variant of its shader that draws a call; null for a shader that is missing.</summary>
    public ShaderVariant? VariantOf(in DrawCall call, bool projector)
    {
        if (SourceOf(call.Material.Shader) is not { } source)
        {
            return null;
        }

        var textures = 0;
        for (var i = 0; i < source.OptionalTextures.Length; i++)
        {
            textures |= ShaderProgram.TextureOf(call, source.OptionalTextures[i]) is null ? 0 : 1 << i;
        }

        return new(call.Material.Shader, textures, call.Joints is not null, projector && source.IsLit, call.Copies is not null);
    }

    /// <summary>
    /// Notes that a call has been drawn in its variant with its pictures sampled as they are, so that every later load
    /// draws calls of its shader that way too: a sticker's picture with smaller levels takes code of its own.
    /// </summary>
    public void Met(in DrawCall call, ShaderVariant variant) => met.Add((variant, SamplingOf(call)));

    /// <summary>What the driver builds its code for, where the call is drawn into a multisampled picture or not.</summary>
    public DrawnKind? KindOf(in DrawCall call, bool projector, bool multisampled) =>
        VariantOf(call, projector) is { } variant
            ? new DrawnKind(
                variant, call.Material.Blending, call.Material.TestsDepth, call.Material.WritesDepth, multisampled, SamplingOf(call))
            : null;

    /// <summary>
    /// The call, and stand-ins for it with every other set of textures that calls of its shader have been drawn with or
    /// are listed with: a case gains the pictures of its layers as an order goes on. A stand-in has the call's material
    /// with the set's textures alone, stand-in pictures sampled as the listed ones are where the call lacks them. Each,
    /// the call itself too, is drawn under a projector's beam as well where one may shine only where its set has been
    /// met there or is listed for it (see <see cref="MayBeLit"/>): each program under the beam is one more that the
    /// driver keeps for the round.
    /// </summary>
    public IEnumerable<DrawnAhead> AheadOf(DrawCall call)
    {
        if (SourceOf(call.Material.Shader) is not { } source || VariantOf(call, projector: false) is not { } own)
        {
            yield return new(call, UnderBeam: false);
            yield break;
        }

        var sets = new List<ListedSet>(listed.Value[call.Material.Shader]);
        foreach (var (variant, sampling) in met)
        {
            if ((variant.Shader, variant.Jointed, variant.Copied) == (own.Shader, own.Jointed, own.Copied))
            {
                sets.Add(new(MetTextures(source, variant, sampling), variant.Projector));
            }
        }

        var ownKey = (own.Textures, SamplingOf(call));
        var standIns = new Dictionary<(int Textures, long Sampling), DrawnAhead> { [ownKey] = new(call, false) };
        foreach (var set in sets)
        {
            var standIn = call with { Material = WithTextures(call, set.Textures, source), Texture = null };
            var key = (VariantOf(standIn, projector: false)!.Value.Textures, SamplingOf(standIn));
            standIns[key] = new(standIns.TryGetValue(key, out var before) ? before.Call : standIn, before.UnderBeam || set.UnderBeam);
        }

        yield return standIns[ownKey];
        foreach (var (key, standIn) in standIns)
        {
            if (key != ownKey)
            {
                yield return standIn;
            }
        }
    }

    /// <summary>
    /// Whether the projector's beam may light some of what a lit call draws. The beam adds nothing outside its box, so
    /// a call that lies wholly outside is drawn without it, which shows the same and takes one program the less: the
    /// injection's sheen falls on the case alone, and the rest of the bench keeps its programs. A small margin keeps a
    /// call that only touches the box's side under the beam. A jointed mesh, or one that its shader moves by an unknown
    /// amount, may be anywhere.
    /// </summary>
    public bool MayBeLit(in DrawCall call, LightProjector? projector)
    {
        if (projector is null || SourceOf(call.Material.Shader) is not { IsLit: true } source)
        {
            return false;
        }

        if (call.Joints is not null || (!source.KeepsShape && call.Material.MovesWithin is null))
        {
            return true;
        }

        var box = CallReach.BoxOf(call);
        box = source.KeepsShape ? box : call.Material.MovesWithin!(box);
        var toBeam = call.ToWorld * projector.WorldToBeam;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y, (i & 4) == 0 ? box.Min.Z : box.Max.Z), toBeam);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        const float Margin = 1e-3f;
        return max.X >= -1 - Margin && min.X <= 1 + Margin && max.Y >= -1 - Margin && min.Y <= 1 + Margin && max.Z >= -Margin;
    }

    /// <summary>Whether the shader draws each mesh inside its box, as the standard vertex stage does.</summary>
    internal bool KeepsShape(string shader) => SourceOf(shader)?.KeepsShape != false;

    /// <summary>Whether the shader covers every pixel of a mesh that it draws, leaving none undrawn.</summary>
    internal bool CoversShape(string shader) => SourceOf(shader)?.MayDiscard == false;

    internal ShaderSource? SourceOf(string name)
    {
        if (!sources.TryGetValue(name, out var source))
        {
            sources[name] = null;
            source = sources[name] = new(name);
        }

        return source;
    }

    /// <summary>
    /// How the call's pictures are sampled, which the driver builds into the code of a program too: whether each repeats,
    /// has smaller levels, and is a power of two wide, and high, each side apart (a case's bump of 320 x 640, one of
    /// 256 x 512 and a shadow of 64 x 71 take a program's code each). Each picture that the shader samples counts, one
    /// that the call lacks as the white one that stands in for it.
    /// </summary>
    private long SamplingOf(in DrawCall call)
    {
        var sampling = 0L;
        foreach (var name in SourceOf(call.Material.Shader)?.Samplers ?? [])
        {
            sampling = (sampling * WaysOfSampling) + SamplingOf(ShaderProgram.TextureOf(call, name) ?? Texture.White);
        }

        return sampling;
    }

    /// <summary>
    /// The pictures of a met call, each sampled as it was: the optional ones that its variant had, and every other that
    /// its shader samples, as the white one stood in for it where the call lacked it.
    /// </summary>
    private static ListedTexture[] MetTextures(ShaderSource source, ShaderVariant variant, long sampling)
    {
        var textures = new List<ListedTexture>();
        for (var i = source.Samplers.Length - 1; i >= 0; i--, sampling /= WaysOfSampling)
        {
            var name = source.Samplers[i];
            var optional = Array.IndexOf(source.OptionalTextures, name);
            if (optional < 0 || (variant.Textures & 1 << optional) != 0)
            {
                var how = sampling % WaysOfSampling;
                textures.Add(new(
                    name, Sampled: true, Repeats: (how & 1) != 0, Mipmaps: (how & 2) != 0, OddWide: (how & 4) == 0, OddHigh: (how & 8) == 0));
            }
        }

        // An optional texture that the shader only tests for, and never samples.
        textures.AddRange(source.OptionalTextures
            .Where((name, i) => (variant.Textures & 1 << i) != 0 && !source.Samplers.Contains(name))
            .Select(name => new ListedTexture(name)));
        return [.. textures];
    }

    private static int SamplingOf(Texture texture) =>
        (texture.Repeats ? 1 : 0) + (texture.Mipmaps ? 2 : 0) + (IsPowerOfTwo(texture.Width) ? 4 : 0) + (IsPowerOfTwo(texture.Height) ? 8 : 0);

    private static bool IsPowerOfTwo(int side) => (side & (side - 1)) == 0;

    /// <summary>The call's material with the set's textures, its own where it has them, and without its shader's other optional ones.</summary>
    private Material WithTextures(in DrawCall call, ListedTexture[] set, ShaderSource source)
    {
        var material = call.Material.Copy();
        if (call.Texture is { } main)
        {
            material.Texture ??= main;
        }

        foreach (var optional in source.OptionalTextures)
        {
            if (!set.Any(texture => texture.Name == optional))
            {
                material.Set(optional, (Texture?)null);
            }
        }

        foreach (var texture in set)
        {
            var present = material.TextureOf(texture.Name);
            if (present is null || (texture.Sampled && SamplingOf(present) != SamplingOf(StandIn(texture))))
            {
                material.Set(texture.Name, StandIn(texture));
            }
        }

        return material;
    }

    private Texture StandIn(ListedTexture texture)
    {
        var key = (texture.Repeats, texture.Mipmaps, texture.OddWide, texture.OddHigh);
        if (!standIns.TryGetValue(key, out var picture))
        {
            standIns[key] = picture = new(texture.OddWide ? 3 : 4, texture.OddHigh ? 3 : 4, Color.White)
            {
                Name = "stand-in",
                Repeats = texture.Repeats,
                Mipmaps = texture.Mipmaps,
            };
        }

        return picture;
    }

    /// <summary>
    /// Reads the listed sets: a line is a shader and the names of the textures of one set, each perhaps with how it is
    /// sampled after a colon: r repeats, m has smaller levels, o is not a power of two on either side, w is not one wide
    /// alone and h not high alone, p is one both ways (as where nothing is said); "(beam)" where the set is drawn under a
    /// projector too.
    /// </summary>
    private static ILookup<string, ListedSet> ReadListed()
    {
        var path = Path.Combine(Assets.Folder, "Shaders", ListedFile);
        var lines = File.Exists(path) ? File.ReadAllLines(path) : [];
        return lines
            .Select(line => line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(words => words.Length > 0)
            .ToLookup(words => words[0], words => new ListedSet(
                [.. words.Skip(1).Where(word => word != BeamWord).Select(ListedTexture.Parse)], words.Contains(BeamWord)));
    }

    /// <summary>A set of textures that calls of a shader come to have, and whether they may have it under a projector.</summary>
    private readonly record struct ListedSet(ListedTexture[] Textures, bool UnderBeam);

    /// <summary>A texture of a listed set, and how it is sampled where that is said.</summary>
    private readonly record struct ListedTexture(
        string Name, bool Sampled = false, bool Repeats = false, bool Mipmaps = false, bool OddWide = false, bool OddHigh = false)
    {
        public static ListedTexture Parse(string word) => word.Split(':') switch
        {
            [var name, var how] => new(
                name, true, how.Contains('r'), how.Contains('m'), how.Contains('o') || how.Contains('w'), how.Contains('o') || how.Contains('h')),
            var parts => new(parts[0]),
        };
    }
}

/// <summary>A call that a load draws, and whether it draws it under a projector's beam too where one may shine.</summary>
public readonly record struct DrawnAhead(DrawCall Call, bool UnderBeam);

/// <summary>A program of a shader: which of its optional textures it has, and whether it is jointed, lit by a projector or copied.</summary>
public readonly record struct ShaderVariant(string Shader, int Textures, bool Jointed, bool Projector, bool Copied);

/// <summary>What a software driver builds the code of a program for: its variant, the surface, the target and the sampling.</summary>
public readonly record struct DrawnKind(
    ShaderVariant Variant, Blending Blending, bool TestsDepth, bool WritesDepth, bool Multisampled, long Sampling);
