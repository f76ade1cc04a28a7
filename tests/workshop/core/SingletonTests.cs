/*
 * Pins down when a component singleton wakes, registers and goes, and which object the instance
 * container gives for a type. Every body runs inside Sandbox.Run. Keeper writes its hooks into a
 * static list that two tests compare whole, so each of them needs it empty at the start; Solo has
 * no hooks and serves the quitting case.
 */
namespace CaseWorkshop.Tests.Core;

public class SingletonTests
{
    [Fact]
    public void AProvidedComponentWakesBeforeItIsRegisteredAndLaterCopiesDestroyThemselves() => Sandbox.Run(() =>
    {
        var first = Keeper.Instance;
        var copy = Stage.Add(new SceneObject("Copy").With(new Keeper()));
        Frames.Pass();

        Assert.Same(first, Keeper.Instance);
        Assert.Equal("_Singleton_Keeper", first.Owner.Name);
        // The rejected copy leaves no entry, so neither hook ran on it.
        Assert.Equal(["awake, unregistered", "created"], Keeper.Hooks);
        Assert.False(copy.Exists());
        Assert.Contains(Sandbox.Logged, line => line.Contains("destroy self [Copy] because instance [_Singleton_Keeper]"));
    });

    [Fact]
    public void ADestroyedInstanceComesBackOnlyWithANewCopy() => Sandbox.Run(() =>
    {
        Stage.Add(new Keeper()).DestroyNow();
        Assert.Null(Keeper.Instance);
        Assert.Null(InstanceContainer.Get<Keeper>());

        var second = Stage.Add(new Keeper()).Get<Keeper>();
        Assert.Same(second, Keeper.Instance);
        // An instance put on the stage by hand is registered before it wakes, the reverse of one
        // that Instance makes.
        Assert.Equal(["created", "awake", "destroy", "created", "awake"], Keeper.Hooks);
    });

    [Fact]
    public void ATypeStaysWithItsHolderUnlessItIsRebound() => Sandbox.Run(() =>
    {
        List<int> first = [1], second = [2];
        InstanceContainer.Bind(first, typeof(List<int>), typeof(IList<int>));
        // The type is already held, so this Bind changes nothing, and the Unbind after it is
        // ignored because second does not hold IList.
        InstanceContainer.Bind(second);
        InstanceContainer.Unbind(second, typeof(IList<int>));
        Assert.Same(first, InstanceContainer.Get<List<int>>());
        Assert.Same(first, InstanceContainer.Get<IList<int>>());

        InstanceContainer.Rebind(second);
        // Takes away only what first still holds: IList goes, while List has already passed to
        // second.
        InstanceContainer.UnbindAll(first);
        Assert.Same(second, InstanceContainer.Get<List<int>>());
        Assert.Null(InstanceContainer.Get<IList<int>>());
    });

    [Fact]
    public void OnceTheGameQuitsAGameSingletonIsNotMadeAgainAndTheLogSaysSo() => Sandbox.Run(() =>
    {
        var first = Solo.Instance;
        Assert.Same(first, Solo.Instance);

        // What the quit notification does to every live instance.
        Solo.ApplicationIsQuitting = true;
        first.Owner.DestroyNow();

        Assert.Null(Solo.Instance);
        Assert.Null(Stage.Find<Solo>());
        Assert.Contains(
            $"[Singleton] {typeof(Solo).FullName} already destroyed on application quit. Won't create again - returning null.",
            Sandbox.Logged);
    });

    private sealed class Solo : ComponentSingleton<Solo>;

    private sealed class Keeper : ComponentDefaultSingleton<Keeper>,
        ISingletonCreateHandler, IComponentSingletonAwakeHandler, IComponentSingletonDestroyHandler
    {
        public static List<string> Hooks { get; } = [];

        public void OnSingletonCreated() => Hooks.Add("created");

        /// <summary>
        /// Looks itself up while waking, so the entry records whether registration came first.
        /// </summary>
        public void OnSingletonAwake() => Hooks.Add(SingletonUtil.Get<Keeper>() == Instance ? "awake" : "awake, unregistered");

        public void OnSingletonDestroy() => Hooks.Add("destroy");
    }
}
