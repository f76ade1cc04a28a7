using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class ShaderKindsTests
{
    private static readonly Mesh Triangle = new() { Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], Triangles = [0, 1, 2] };

    /// <summary>
    /// A load sees a call as it is then; the textures that it gains while the scene plays (a case's layers, a spray can's
    /// decal, the acrylic's bump, the picture of a glitter case, a marble case's pattern) would each make the driver
    /// build a new program in the middle of a frame. Each row: the shader, the textures that the call has as the scene
    /// loads, and those that it gains, each perhaps repeating (r) or with smaller levels (m). The kind that it comes to be
    /// is among those drawn ahead.
    /// </summary>
    [Theory]
    [InlineData("CasePaint", "_Bump _paint", "_Bumpmask")]
    [InlineData("CasePaint", "_Bump _paint", "_Bumpmask _yunran _hunhe")]
    [InlineData("CasePaint", "_Bump _paint _Bumpmask", "_yunran _hunhe")]
    [InlineData("SprayCan", "_MainTex _Label:m", "_Decal:m")]
    [InlineData("Acrylic", "", "_Bump")]
    [InlineData("CasePicture", "_Bump", "_paint:rm")]
    [InlineData("Fennick/Mobile/StaticObjDecal", "_Bump _glue _DecalTex", "_DecalBump:r")]
    [InlineData("MarbleCase", "", "_Bump")]
    [InlineData("MarbleCase", "", "_Bump _DetailTex _MainTex")]
    public void ACallIsDrawnAheadWithTheTexturesThatItGains(string shader, string loaded, string gained)
    {
        var kinds = new ShaderKinds();
        var material = new Material(shader);
        Give(material, loaded);
        var call = new DrawCall(Triangle, new(0, 3), material, Matrix4x4.Identity);
        var ready = kinds.AheadOf(call).Select(ahead => kinds.KindOf(ahead, projector: false, multisampled: true)).ToHashSet();

        var later = material.Copy();
        Give(later, gained);
        var kind = kinds.KindOf(call with { Material = later }, projector: false, multisampled: true);
        Assert.True(ready.Contains(kind), $"{kind} is not among {string.Join(", ", ready)}");
    }

    /// <summary>
    /// A program that a round did not use is let go of, and one that an earlier order drew is drawn ahead again at the
    /// next load where a call of its shader is seen, whatever that call has then: the second spray order's case would
    /// otherwise build its layers' program anew.
    /// </summary>
    [Fact]
    public void ACallIsDrawnAheadWithTheTexturesThatCallsOfItsShaderHadBefore()
    {
        var kinds = new ShaderKinds();
        var earlier = new Material("Unlit") { Texture = new(2, 2) { Repeats = true } };
        kinds.Met(kinds.VariantOf(new DrawCall(Triangle, new(0, 3), earlier, Matrix4x4.Identity), projector: false)!.Value);

        var bare = new DrawCall(Triangle, new(0, 3), new Material("Unlit"), Matrix4x4.Identity);
        var variants = kinds.AheadOf(bare).Select(ahead => kinds.VariantOf(ahead, projector: false)!.Value.Textures).ToHashSet();
        Assert.Equal([0, 1], variants.Order());
    }

    private static void Give(Material material, string textures)
    {
        foreach (var word in textures.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (name, how) = word.Split(':') is [var n, var h] ? (n, h) : (word, "");
            material.Set(name, new Texture(8, 8) { Repeats = how.Contains('r'), Mipmaps = how.Contains('m') });
        }
    }
}
