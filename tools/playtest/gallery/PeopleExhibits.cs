/*
 * Photographs the people in a shop that OpenShop builds around an empty root, to which the callers
 * add their customers. The first two exhibits take their own pictures; WholeRoom takes none and
 * leaves that to the gallery.
 */
namespace CaseWorkshop.Playtest;

/// <summary>The customers at the counter, and one of them in each of their clips.</summary>
internal static class PeopleExhibits
{
    [Exhibit("Customers")]
    private static void EveryCustomer()
    {
        var root = OpenShop();
        foreach (var (index, path) in Assets.PathsIn<Template>("Player").Index())
        {
            // Clears out the previous customer, as all of them stand under the same root.
            root.DestroyChildren();
            Template.Spawn<Animator>(path, root).Play(index % 2 == 0 ? "greet" : PhoneGirlAnim.StandbyState);
            Gallery.Pass(0.6f);
            Gallery.Snap(Path.GetFileName(path));
        }
    }

    [Exhibit("Acting")]
    private static void EveryClip()
    {
        var animator = Template.Spawn<Animator>(MLStringDefine.NormalPlayer[0], OpenShop());
        foreach (var clip in animator.Clips)
        {
            animator.Play(clip.Name);
            animator.Owner.Get<PhoneGirlAnim>().originPhone.Active = !clip.Name.StartsWith("action", StringComparison.Ordinal);
            // Catches the clip at 40 percent; a longer one that does not loop is caught again at
            // 75, so a 3 second clip shows at 1.2 and 2.25.
            Gallery.Pass(clip.Length * 0.4f);
            Gallery.Snap($"{clip.Name}-1");
            if (clip.Length > 2.5f && !clip.Loops)
            {
                Gallery.Pass(clip.Length * 0.35f);
                Gallery.Snap($"{clip.Name}-2");
            }
        }
    }

    [Exhibit("ShopRoom")]
    private static void WholeRoom()
    {
        Stage.Add(Shop.Build(new SceneObject()).ResetPlacement());
        Studio.AddCamera(from: new(0, 4, 7), towards: new(0, 1.4f, -1), fieldOfView: 55);
    }

    private static SceneObject OpenShop()
    {
        var root = new SceneObject("Customer");
        Stage.Add(Shop.Build(root));
        // Setting the angles afterwards replaces the direction that the camera got from looking at
        // the origin.
        Studio.AddCamera(Shop.CounterView.Place, Vector3.Zero).Owner.Angles = Shop.CounterView.Angles;
        return root;
    }
}
