namespace CaseWorkshop.Crafting;

/// <summary>Hands the player the mop and measures the work, from <see cref="Begin"/> until enough of the dirt is gone.</summary>
public sealed class Mopping : Component
{
    /// <summary>The share of the case that has to be wiped.</summary>
    private const float Enough = 0.85f;

    private const float MopSeconds = 0.3f;

    private static readonly Vector3 MopPosition = new(-0.447f, -0.0306f, 0.1f);

    private readonly HapticPermit isVibrate = new();
    private Work? work;

    public event Action? Finished;

    /// <summary>The model that is being mopped; null before and after.</summary>
    public SceneObject? Target => work?.Target;

    /// <summary>The share of it that has been wiped.</summary>
    public float percent { get; private set; }

    private static GameSceneManager Game => GameSceneManager.Instance;

    public void Begin(SceneObject target, int materialIndex, Haptic pulse)
    {
        var mask = RecordMakedInfo.AddPaintingComponents(target, materialIndex);
        var cleanTool = Template.Spawn(MopModel.BrushPath, Owner);
        work = new(target, materialIndex, mask, cleanTool, CreatMop(target), pulse, Game.PaintType);

        // The mop aims and sounds like the sponge.
        Game.PaintType = PaintType.PopItDry;
    }

    protected override void OnTick()
    {
        if (work is null || work.Mask.Counts is not { Total: > 0 } counts)
        {
            return;
        }

        if (Util.InputFinger())
        {
            Util.Haptic(isVibrate, work.Pulse);
        }

        percent = (counts.Total - counts.Red) / (float)counts.Total;
        Game.FillAmount.SetFillValue(percent);
        if (percent >= Enough)
        {
            Finish(work);
        }
    }

    private static SceneObject CreatMop(SceneObject target)
    {
        var mop = Template.Spawn(MopModel.Path, target).Placed(MopPosition).Scaled(0);
        mop.Get<GameMoveTool>().zOffset = MopPosition.Z;
        mop.ScaleTo(1, MopSeconds, Ease.OutBack);
        return mop;
    }

    private void Finish(Work done)
    {
        work = null;
        done.Brush.Hide();
        done.Mop.ScaleTo(0, MopSeconds, Ease.InBack).Then(done.Mop.Hide);
        done.Target.Get<PaintSurface>().Enabled = false;
        done.Target.Get<MeshView>().OwnMaterial(done.MaterialIndex).Set(DirtMaterials.Mask, DirtMaterials.textureBlack);
        Game.PaintType = done.ToolBefore;
        Game.FillAmount.SetFillValue(1);
        Finished?.Invoke();
    }

    private sealed record Work(
        SceneObject Target,
        int MaterialIndex,
        PaintLayer Mask,
        SceneObject Brush,
        SceneObject Mop,
        Haptic Pulse,
        PaintType ToolBefore);
}
