namespace CaseWorkshop.Tests;

public class PhoneMeshTests
{
    [Fact]
    public void EveryCaseAndPhoneHasALighterDistantMeshOfTheSameBoxAndLayout() => Sandbox.Run(() =>
    {
        foreach (var design in PhoneDesigns.All)
        {
            foreach (var mesh in (Mesh[])[CaseMesh.Build(design), CaseMesh.Build(design, closed: true), HandsetMesh.Build(design)])
            {
                var distant = Assert.IsType<Mesh>(mesh.Distant);
                Assert.InRange(distant.IndexCount, 1, mesh.IndexCount * 2 / 3);
                Assert.Equal((mesh.Parts.Length, mesh.Uvs is null, mesh.Uvs2 is null, mesh.Colors is null),
                    (distant.Parts.Length, distant.Uvs is null, distant.Uvs2 is null, distant.Colors is null));
                Assert.InRange(Vector3.Distance(mesh.Bounds.Min, distant.Bounds.Min), 0, 0.01f);
                Assert.InRange(Vector3.Distance(mesh.Bounds.Max, distant.Bounds.Max), 0, 0.01f);

                // Whoever edits a mesh has it drawn whole from then on, since the stand-in no longer matches.
                var edited = mesh.Copy();
                Assert.Null(edited.Distant);
                mesh.Changed();
                Assert.Null(mesh.Distant);
            }
        }
    });

    [Fact]
    public void EveryCustomerBringsAPhoneOfTheirOwn() => Sandbox.Run(() =>
    {
        string[] customers = [.. MLStringDefine.NormalPlayer, .. MLStringDefine.VipPlayer];
        var phones = customers.Select(path => Template.At(path).Draft().Get<PhoneGirlAnim>().originPhone.Get<MeshView>().Mesh).ToList();
        Assert.Equal(customers.Length, phones.Distinct().Count());

        // Whoever comes back brings the same phone.
        Assert.Same(phones[0], Template.At(customers[0]).Draft().Get<PhoneGirlAnim>().originPhone.Get<MeshView>().Mesh);
    });

    /// <summary>
    /// Across the auction hall every heavy part of a bidder is drawn as its stand-in, and at the counter none is. Painting
    /// and mirroring a part copy it, and a copy has neither a stand-in of its own nor the size below which it takes over.
    /// </summary>
    [Fact]
    public void EveryHeavyPartOfACustomerHasAStandInForTheHallOnly() => Sandbox.Run(() =>
    {
        foreach (var path in (string[])[.. MLStringDefine.NormalPlayer, .. MLStringDefine.VipPlayer])
        {
            var person = Template.At(path).Draft();
            var phone = person.Get<PhoneGirlAnim>().originPhone.AllBelow<MeshView>();
            var parts = person.AllBelow<MeshView>().Except(phone).ToList();
            // The eyes, brows and mouth change as the face does, and are drawn as they are.
            var heavy = parts.Where(view => view.Mesh!.IndexCount >= 3 * 400 && !view.Restless).ToList();
            Assert.InRange(heavy.Count, 9, parts.Count);
            foreach (var (name, mesh) in heavy.Select(view => (view.Owner.Name, view.Mesh!)))
            {
                Assert.True(mesh.Distant is not null, $"{path}: {name} has a stand-in.");
                Assert.InRange(mesh.Distant.IndexCount, 1, mesh.IndexCount * 2 / 3);
                Assert.True(mesh.DistantBelow is > 0.01f and < Mesh.DistantShare * 0.9f, $"{path}: {name} stands in only across the hall.");
            }
        }
    });
}
