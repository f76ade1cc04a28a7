using CaseWorkshop.Desktop;
using CaseWorkshop.Playtest;

namespace CaseWorkshop.Tests.Game;

public class DrawnAheadTests
{
    /// <summary>
    /// A window's driver builds its code for a kind of call (its shader's variant, the surface, the target and how its
    /// pictures are sampled) the first time that it draws one, which can hold a frame up for a tenth of a second. So the
    /// scene's load draws ahead what an order can show: the steps and tools that it builds later, meshes that are made
    /// as it plays, the spray and the rays that have nothing to show yet, and each call with the textures that it gains
    /// (see <see cref="ShaderKinds.AheadOf"/>). From a first start, the first order and then one of each maker show no
    /// kind of call that their scene's load did not draw; where one does, the message names it and what draws it.
    /// </summary>
    [Theory]
    [InlineData(Maker.Spray)]
    [InlineData(Maker.Acrylic)]
    [InlineData(Maker.Stencil)]
    [InlineData(Maker.Marble)]
    [InlineData(Maker.Injection)]
    [InlineData(Maker.LiquidGlitter)]
    [InlineData(Maker.PopIt)]
    [InlineData(Maker.Stencil, RemoteConfigString.Stencil_improvement)]
    public void AnOrderShowsNoKindOfCallThatItsSceneDidNotDrawAhead(Maker maker, string? switchedOn = null) => Sandbox.Run(() =>
    {
        var renderer = new ReadyingRenderer();
        App.Renderer = renderer;
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        if (switchedOn is not null)
        {
            Switches.Set(switchedOn, on: true);
        }

        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player();
        player.PlayOrders(1);
        player.Maker = maker;
        player.PlayOrders(1);

        Assert.True(renderer.Unready.Count == 0, string.Join('\n', renderer.Unready));
    });

    /// <summary>
    /// The renderer lets go of each program that a round did not use, so over a long run a kind that an earlier order
    /// showed is built anew where a later one shows it without its load having drawn it: a returning customer's case,
    /// a sticker's picture with smaller levels, the marker's film, which play makes only as the marker is picked. Three
    /// tours of the makers, with cleanings and earphone cases among them, show no kind that a load did not draw.
    /// </summary>
    [Fact]
    public void ALongRunShowsNoKindOfCallThatItsLoadsDidNotDrawAhead() => Sandbox.Run(() =>
    {
        var renderer = new ReadyingRenderer();
        MakerTours.Play(renderer);
        Assert.True(renderer.Unready.Count == 0, string.Join('\n', renderer.Unready));
    });

    /// <summary>
    /// Each kind that a load draws ahead takes a new machine's driver a tenth of a second or so, and memory that it keeps:
    /// readying every maker's tools held a first start up for five seconds. The first day offers no choice of maker, even
    /// where makers may be tried with a video, so a first start's load gets ready for today's maker and tomorrow's alone,
    /// not for the marble's water, the stencil's sheet, the liquid glitter's shells or the injection's chambers and sheen;
    /// and the first order still shows only what its load drew ahead.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstStartGetsReadyOnlyForTheMakersInReach(bool makersMayBeTried) => Sandbox.Run(() =>
    {
        var renderer = new ReadyingRenderer();
        App.Renderer = renderer;
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: makersMayBeTried);
        Launcher.Begin();
        new Player().PlayOrders(1);

        var shaders = renderer.Ready.Select(kind => kind.Variant.Shader).ToHashSet();
        Assert.Contains("Acrylic", shaders);
        Assert.Empty(shaders.Intersect(["MarbleSwirls", "MarbleCase", "StencilPaper", "ShellWater", "CasePicture", "LiquidChamber"]));
        Assert.DoesNotContain(renderer.Ready, kind => kind.Variant.Projector);
        Assert.True(renderer.Unready.Count == 0, string.Join('\n', renderer.Unready));
    });

    /// <summary>
    /// Where makers may be tried, a load gets ready for the tools of every maker, since the customer's is chosen at the
    /// counter after it; each kind of call keeps a megabyte or two of the driver's. Once the counter has settled the
    /// maker, what was drawn ahead for the others alone is let go of: their tools, and the shop and the case under the
    /// injection's beam, which will not shine in an acrylic order. Neither that order nor the next, of another maker,
    /// shows a kind that its load did not draw.
    /// </summary>
    [Fact]
    public void OnceTheMakerIsSettledWhatOnlyTheOthersUseIsLetGoOf() => Sandbox.Run(() =>
    {
        var renderer = new ReadyingRenderer();
        App.Renderer = renderer;
        Switches.Set(nameof(GameSettingPrefs.TryMakers), on: true);
        GameSettingPrefs.ShowDay = 2;
        Launcher.Begin();
        var player = new Player { Maker = Maker.Acrylic };
        player.PlayOrders(1);
        player.Maker = Maker.Marble;
        player.PlayOrders(1);

        string[] othersAlone = ["MarbleSwirls", "MarbleCase", "ShellWater", "LiquidChamber"];
        var (before, after) = Assert.NotNull(renderer.Settled);
        Assert.Superset(othersAlone.ToHashSet(), ShadersOf(before));
        Assert.Empty(ShadersOf(after).Intersect(othersAlone));
        Assert.Contains("Acrylic", ShadersOf(after));
        Assert.Contains(before, variant => variant.Projector && variant.Shader is "Toy" or "CasePaint");
        Assert.DoesNotContain(after, variant => variant.Projector);
        Assert.True(renderer.Unready.Count == 0, string.Join('\n', renderer.Unready));
    });

    private static HashSet<string> ShadersOf(HashSet<ShaderVariant> variants) => [.. variants.Select(variant => variant.Shader)];

    /// <summary>Notes the kinds of call that each load draws ahead, as the window's renderer does, and those that a frame shows without.</summary>
    private sealed class ReadyingRenderer : IRenderer
    {
        private readonly DrawList calls = new();
        private readonly ShaderKinds shaderKinds = new();
        private readonly HashSet<DrawnKind> ready = [];
        private readonly ProgramsInUse inUse = new();

        private readonly DrawnAheadFor drawnFor = new();

        public SortedSet<string> Unready { get; } = [];

        public IReadOnlySet<DrawnKind> Ready => ready;

        public void DrawScreen()
        {
            LetGoOfUnused();
            var solidSeen = false;
            for (var i = Camera.FirstOnScreen; i < Camera.All.Count; i++)
            {
                if (Camera.All[i] is { Target: null } camera)
                {
                    calls.Collect(camera);
                    var multisampled = !solidSeen && HasSolids(calls);
                    solidSeen |= multisampled;
                    for (var call = 0; call < calls.Count; call++)
                    {
                        var projector = shaderKinds.MayBeLit(calls[call], LightProjector.Current);
                        if (shaderKinds.VariantOf(calls[call], projector) is { } variant)
                        {
                            shaderKinds.Met(calls[call], variant);
                            inUse.Use(variant, shown: true);
                        }

                        if (shaderKinds.KindOf(calls[call], projector, multisampled) is { } kind && !ready.Contains(kind))
                        {
                            Unready.Add($"{kind} with {TexturesOf(calls[call])} in {Stage.SceneName}, drawn by {calls.SourceOf(call).Drawable?.Owner.Path}");
                        }
                    }
                }
            }

            calls.Clear();
        }

        public void DrawInto(Texture target, Camera camera)
        {
        }

        /// <summary>The programs kept as the order's maker was settled, before and after.</summary>
        public (HashSet<ShaderVariant> Before, HashSet<ShaderVariant> After)? Settled { get; private set; }

        public void Prepare()
        {
            LetGoOfUnused();
            drawnFor.Begin(LightProjector.MarksOfThoseThatMayShine());
            var solidSeen = false;
            foreach (var camera in Camera.All.Skip(Camera.FirstOnScreen).Where(camera => camera.Target is null))
            {
                solidSeen |= Prepare(camera, firstSolid: !solidSeen);
            }

            foreach (var camera in Camera.HiddenOnScreen)
            {
                Prepare(camera, firstSolid: true);
            }

            calls.Clear();
        }

        /// <summary>As the window's renderer does, lets go of what the load drew ahead for content now out of play alone.</summary>
        public void LetGoOfOutOfPlay()
        {
            var before = ProgramsReady();
            var taken = inUse.TakeOutOfPlay(ready.Select(kind => kind.Variant).Distinct(), drawnFor.OutOfPlay()).ToHashSet();
            ready.RemoveWhere(kind => taken.Contains(kind.Variant));
            Settled ??= (before, ProgramsReady());
        }

        private HashSet<ShaderVariant> ProgramsReady() => [.. ready.Select(kind => kind.Variant)];

        private bool Prepare(Camera camera, bool firstSolid)
        {
            calls.CollectAhead(camera);
            var solids = HasSolids(calls);
            for (var call = 0; call < calls.Count; call++)
            {
                var marks = calls.SourceOf(call).Drawable is { } drawable ? InPlayWhen.MarksOn(drawable.Owner) : [];
                var shining = shaderKinds.MayBeLit(calls[call], LightProjector.Current);
                if (shaderKinds.VariantOf(calls[call], shining) is { } own)
                {
                    shaderKinds.Met(calls[call], own);
                }

                foreach (var (ahead, underBeam) in shaderKinds.AheadOf(calls[call]))
                {
                    foreach (var projector in shining || !drawnFor.ProjectorMayShine || !underBeam ? [shining] : new[] { false, true })
                    {
                        if (shaderKinds.KindOf(ahead, projector, firstSolid && solids) is { } kind)
                        {
                            ready.Add(kind);
                            inUse.Use(kind.Variant, shown: false);
                            drawnFor.Note(kind.Variant, marks, underABeamToCome: projector && !shining);
                        }
                    }
                }
            }

            return solids;
        }

        /// <summary>The driver forgets the code of a program that the renderer lets go of, as it does after a round that did not use it.</summary>
        private void LetGoOfUnused()
        {
            var unused = inUse.TakeUnused(ready.Select(kind => kind.Variant).Distinct()).ToHashSet();
            ready.RemoveWhere(kind => unused.Contains(kind.Variant));
        }

        private static string TexturesOf(in DrawCall call) => string.Join(' ', call.Material.Textures
            .Select(pair => (pair.Key, Texture: pair.Value))
            .Prepend((Key: "own", Texture: call.Texture!)).Where(pair => pair.Texture is not null)
            .Select(pair => $"{pair.Key}:{pair.Texture.Width}x{pair.Texture.Height}{(pair.Texture.Repeats ? "r" : "")}{(pair.Texture.Mipmaps ? "m" : "")}"));

        private static bool HasSolids(DrawList list) => Enumerable.Range(0, list.Count).Any(i => list[i].Material.WritesDepth);
    }
}
