/*
 * Plays until the phone effect is active, collects what the main camera would draw, and checks in
 * the bench's own space that the large glow sheets are level and lie between the mat and the case.
 */
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Crafting;

public class CaseEffectsTests
{
    [Fact]
    public void ThePraiseGlowLiesFlatBetweenTheMatAndTheCase() => Sandbox.Run(() =>
    {
        Launcher.Begin();
        new Player().PlayUntil(() => GameSceneManager.Instance.IfExists()?.m_phoneEffect.Active == true);
        Frames.PassSeconds(0.5f);

        var calls = new DrawList();
        calls.Collect(Camera.Main!);
        // The size limit leaves out small meshes that share the mist texture; only those with a
        // bounding diagonal over 1 are kept.
        var glows = Enumerable.Range(0, calls.Count).Select(i => calls[i])
            .Where(call => call.Material.Texture == Specks.Mist.Texture && call.Mesh.Bounds.Size.Length() > 1).ToList();
        Assert.NotEmpty(glows);

        // Anything that stood at an angle to the bench would show the line where it passes into the case or the mat.
        var bench = PhoneManager.Instance.PhoneRoot_Phone.Parent!.WorldToLocal;
        // The lowest point of the case's mesh is the ceiling for the glow.
        var caseBase = PhoneManager.Instance.Phone_Glue!.Get<MeshView>().Mesh!.Bounds.Min.Z;
        foreach (var call in glows)
        {
            var heights = call.Mesh.Positions.Take(call.Mesh.VertexCount)
                .Select(point => Vector3.Transform(Vector3.Transform(point, call.ToWorld), bench).Z).ToList();
            Assert.InRange(heights.Max() - heights.Min(), 0, 0.001f);
            Assert.InRange(heights[0], Workbench.MatZ, caseBase);
        }
    });
}
