using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class ShaderKindsTests
{
    private static readonly Mesh Triangle = new() { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };

    /// <summary>
    /// A load sees a call as it is then; the textures that it gains while the scene plays (a case's layers, a spray can's
    /// decal, the acrylic's bump, the picture of a glitter case, a marble case's pattern) would each make the driver
    /// build a new program in the middle of a frame. Each row: the shader, the textures that the call has as the scene
    /// loads, and those that it gains, each perhaps repeating (r), with smaller levels (m), not a power of two on either
    /// side (o), as every relief is, or not wide (w) or high (h) alone, as a spray can's decal or a shadow may be. The kind
    /// that it comes to be is among those drawn ahead.
    /// </summary>
    [Theory]
    [InlineData("CasePaint", "_paint", "_Bump:o")]
    [InlineData("CasePaint", "_Bump:o _paint", "_Bumpmask")]
    [InlineData("CasePaint", "_Bump:o _paint", "_Bumpmask _yunran _hunhe")]
    [InlineData("CasePaint", "_Bump:o _paint _Bumpmask", "_yunran _hunhe")]
    [InlineData("CasePaint", "_Bump:o _paint", "_yunran _hunhe")]
    [InlineData("CasePaint", "_Bump:o _paint", "_paint:o")]
    [InlineData("SprayCan", "_MainTex _Label:m", "_Decal:mo")]
    [InlineData("SprayCan", "_MainTex _Label:mh", "_Decal:mh")]
    [InlineData("Unlit", "", "_MainTex:o")]
    [InlineData("Unlit", "", "_MainTex:w")]
    [InlineData("Unlit", "", "_MainTex:h")]
    [InlineData("Acrylic", "", "_Bump:o")]
    [InlineData("CasePicture", "", "_Bump:o")]
    [InlineData("CasePicture", "_Bump:o", "_paint:rmo")]
    [InlineData("Fennick/Mobile/StaticObjDecal", "_Bump:o _glue _DecalTex", "_DecalBump:r")]
    [InlineData("MarbleCase", "", "_Bump:o")]
    [InlineData("MarbleCase", "", "_Bump:o _DetailTex:o _MainTex:o")]
    public void ACallIsDrawnAheadWithTheTexturesThatItGains(string shader, string loaded, string gained)
    {
        var kinds = new ShaderKinds();
        var material = new Material(shader);
        Give(material, loaded);
        var call = new DrawCall(Triangle, new(0, 3), material, Matrix4x4.Identity);
        var ready = kinds.AheadOf(call).Select(ahead => kinds.KindOf(ahead.Call, projector: false, multisampled: true)).ToHashSet();

        var later = material.Copy();
        Give(later, gained);
        var kind = kinds.KindOf(call with { Material = later }, projector: false, multisampled: true);
        Assert.True(ready.Contains(kind), $"{kind} is not among {string.Join(", ", ready)}");
    }

    /// <summary>
    /// A program that a round did not use is let go of, and one that an earlier order drew is drawn ahead again at the
    /// next load where a call of its shader is seen, whatever that call has then, with its pictures sampled as they were:
    /// the second spray order's case would otherwise build its layers' program anew, and a sticker's picture with smaller
    /// levels takes code of its own. Each row: the textures of the call met earlier, each perhaps repeating (r), with
    /// smaller levels (m), not a power of two on either side (o) or not high alone (h).
    /// </summary>
    [Theory]
    [InlineData("_MainTex:r")]
    [InlineData("_MainTex:m")]
    [InlineData("_MainTex:mo")]
    [InlineData("_MainTex:h")]
    public void ACallIsDrawnAheadAsCallsOfItsShaderWereDrawnBefore(string textures)
    {
        var kinds = new ShaderKinds();
        var earlier = new Material("Unlit");
        Give(earlier, textures);
        var met = new DrawCall(Triangle, new(0, 3), earlier, Matrix4x4.Identity);
        kinds.Met(met, kinds.VariantOf(met, projector: false)!.Value);

        var bare = new DrawCall(Triangle, new(0, 3), new Material("Unlit"), Matrix4x4.Identity);
        var ready = kinds.AheadOf(bare).Select(ahead => kinds.KindOf(ahead.Call, projector: false, multisampled: true)).ToHashSet();
        var kind = kinds.KindOf(met, projector: false, multisampled: true);
        Assert.True(ready.Contains(kind), $"{kind} is not among {string.Join(", ", ready)}");
    }

    /// <summary>
    /// Each program drawn ahead under a projector's beam is one more that the driver keeps through the round, so a call
    /// is drawn ahead under it, as it is or as it may come to be, only where that has been met under the beam or is
    /// listed so: the injection shines on a case with its first layer, and never on one with its second.
    /// </summary>
    [Fact]
    public void OnlyWhatMayComeUnderTheBeamIsDrawnAheadThere()
    {
        var kinds = new ShaderKinds();
        var material = new Material("CasePaint");
        Give(material, "_Bump _paint");
        var underBeam = kinds.AheadOf(new DrawCall(Triangle, new(0, 3), material, Matrix4x4.Identity))
            .GroupBy(ahead => string.Join(' ', ahead.Call.Material.Textures.Keys.Order()))
            .ToDictionary(set => set.Key, set => set.Any(ahead => ahead.UnderBeam));

        Assert.Equal(
            [
                ("_Bump _paint", false), ("_Bump _Bumpmask _paint", true), ("_Bump _hunhe _paint _yunran", false),
                ("_Bump _Bumpmask _hunhe _paint _yunran", false),
            ],
            underBeam.Select(pair => (pair.Key, pair.Value)).OrderBy(pair => pair.Key.Length));
    }

    /// <summary>
    /// The beam adds nothing outside its box, so a lit call that lies wholly outside is drawn without it and needs no
    /// program of its own for it. Each row: where a triangle of one unit stands before a projector at the origin whose
    /// beam is two units wide and high along +z, whether it is jointed, its shader, and whether the beam may light it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, false, "Toy", true)]
    [InlineData(-0.5f, -0.5f, 0, false, "Toy", true)]
    [InlineData(5, 0, 5, false, "Toy", false)]
    [InlineData(1.0005f, 0, 5, false, "Toy", true)]
    [InlineData(1.1f, 0, 5, false, "Toy", false)]
    [InlineData(0, -2.5f, 5, false, "Toy", false)]
    [InlineData(0, 0, -3, false, "Toy", false)]
    [InlineData(5, 0, 5, true, "Toy", true)]
    [InlineData(0, 0, 5, false, "Unlit", false)]
    public void ALitCallIsDrawnUnderTheBeamOnlyWhereItMayReachIt(float x, float y, float z, bool jointed, string shader, bool lit)
    {
        var projector = new LightProjector(new Material("Unlit"));
        _ = new SceneObject("Projector").With(projector);
        var call = new DrawCall(Triangle, new(0, 3), new Material(shader), Matrix4x4.CreateTranslation(x, y, z))
        {
            Joints = jointed ? [Matrix4x4.Identity] : null,
        };

        Assert.Equal(lit, new ShaderKinds().MayBeLit(call, projector));
        Assert.False(new ShaderKinds().MayBeLit(call, projector: null));
    }

    private static void Give(Material material, string textures)
    {
        foreach (var word in textures.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, how) = word.Split(':') is [var n, var h] ? (n, h) : (word, "");
            var (wide, high) = (how.Contains('o') || how.Contains('w') ? 9 : 8, how.Contains('o') || how.Contains('h') ? 9 : 8);
            material.Set(name, new Texture(wide, high) { Repeats = how.Contains('r'), Mipmaps = how.Contains('m') });
        }
    }
}
