namespace CaseWorkshop.Tests;

public class AcrylicShapeTests
{
    [Fact]
    public void EveryCoatCoversItsCaseButNotTheLensesAndGathersIntoABlobWithoutHoles() => Sandbox.Run(() =>
    {
        var catalogue = new LocalPhoneData();
        catalogue.InitAllPhone();
        foreach (var (phone, design) in catalogue.PaintPhoneDatas.Zip(PhoneDesigns.All))
        {
            var (blob, coat) = (phone.StartMeshFilter, phone.EndMeshFilter);
            Assert.Equal(blob.Triangles, coat.Triangles);
            Assert.Equal(blob.Triangles, phone.MidleMeshFilter.Triangles);

            // Only a sheet of one piece with no holes has this count of vertices, edges and faces.
            var edges = coat.Triangles.Chunk(3).SelectMany(corners => corners.Zip([corners[1], corners[2], corners[0]]))
                .DistinctBy(edge => (Math.Min(edge.First, edge.Second), Math.Max(edge.First, edge.Second)));
            Assert.Equal(1, coat.VertexCount - edges.Count() + coat.IndexCount / 3);

            // What keeps the acrylic on the case while it spreads leaves the finished coat as it was shaped.
            Assert.All(coat.Positions, point => Assert.True(AcrylicBounds.Of(coat)!.Allows(point), $"{point}"));

            var surface = new HitMesh(coat);
            new SceneObject().With(surface);
            Assert.All(design.Lenses, lens => Assert.True(HeightAt(surface, lens.XY()) < CaseMesh.FaceZ));
            Assert.All(Contour.Trace(design.Silhouette),
                at => Assert.True(HeightAt(surface, at.Point - at.Normal * 0.01f) > CaseMesh.FaceZ));

            // The puddle halfway already lies over what stands out beyond the phone, such as ears, as it lies over the
            // body, so that rubbing there shows.
            var puddle = new HitMesh(phone.MidleMeshFilter);
            new SceneObject().With(puddle);
            var standingOut = (from x in Enumerable.Range(-20, 41)
                               from y in Enumerable.Range(-40, 81)
                               let point = new Vector2(x, y) * 0.02f
                               where design.Body.DistanceTo(point) > 0.06f && HeightAt(surface, point) > CaseMesh.FaceZ
                               select point).ToList();
            var reached = standingOut.Count(point => HeightAt(puddle, point) > CaseMesh.FaceZ);
            Assert.True(reached >= 0.9f * standingOut.Count, $"The puddle reaches {reached} of {standingOut.Count} places.");
        }
    });

    [Fact]
    public void AcrylicPushedAnywhereIsBroughtBackOntoItsCase() => Sandbox.Run(() =>
    {
        var catalogue = new LocalPhoneData();
        catalogue.InitAllPhone();
        foreach (var (phone, design, index) in catalogue.PaintPhoneDatas.Zip(PhoneDesigns.All, Enumerable.Range(0, 9)))
        {
            // The bays between ears and horns, where the nearest edge lies on either side, and far beyond the case.
            var bounds = AcrylicBounds.Of(phone.EndMeshFilter)!;
            var (worst, from) = (from x in Enumerable.Range(-50, 101)
                                 from y in Enumerable.Range(-80, 161)
                                 let point = new Vector3(x * 0.0193f, y * 0.0187f, CaseMesh.FaceZ)
                                 let beyond = design.Silhouette.Distance(bounds.Within(point) with { Z = 0 })
                                 orderby beyond descending
                                 select (beyond, point)).First();
            Assert.True(worst < AcrylicBounds.Overhang + 0.006f, $"Acrylic at {from} stays {worst} beyond case {index}.");
        }
    });

    private static float HeightAt(HitMesh surface, Vector2 point) =>
        surface.Cast(new(point.WithZ(1), -Vector3.UnitZ), 2, out var hit) ? hit.Point.Z : float.NaN;
}
