namespace CaseWorkshop.Crafting;

/// <summary>How the tool of one mode aims and sounds during a stroke.</summary>
internal sealed class ToolFeel
{
    private static readonly ToolFeel Plain = new();
    private static readonly ToolFeel GlueGun = new() { Loop = MLStringDefine.GlueSFX, Leads = true, IsSteered = true };
    private static readonly ToolFeel SprayCan = new() { Loop = MLStringDefine.Spray_Sfx, Leads = true, SoundsInTheAir = true };
    private static readonly ToolFeel Sponge = new() { Loop = "acrylic_rubbing_loop", Leads = true };
    private static readonly ToolFeel Dryer = new() { Loop = MLStringDefine.Dry_SFX, IsSteered = true };

    private static readonly ToolFeel Marker = new()
    {
        Opening = MLStringDefine.Write_Start_SFX,
        Loop = MLStringDefine.Write_Loop_SFX,
        Closing = MLStringDefine.Write_End_SFX,
    };

    private bool hasOpened;

    /// <summary>It works ahead of the finger, where its model is.</summary>
    public bool Leads { get; private init; }

    /// <summary>Its step is told when it works and when it is let go.</summary>
    public bool IsSteered { get; private init; }

    /// <summary>It is heard even when it misses the case.</summary>
    public bool SoundsInTheAir { get; private init; }

    private string? Opening { get; init; }

    private string? Loop { get; init; }

    private string? Closing { get; init; }

    public static ToolFeel Of(PaintType mode) => mode switch
    {
        PaintType.Glue => GlueGun,
        PaintType.Paint or PaintType.PopItPaint => SprayCan,
        PaintType.Dry => Dryer,
        PaintType.PopItDry => Sponge,
        PaintType.MarkPen => Marker,
        _ => Plain,
    };

    /// <summary>Keeps its sound going; for every frame of work.</summary>
    public void Sound(SoundManager sounds)
    {
        if (Opening is not null && !hasOpened)
        {
            sounds.PlaySFX(Opening);
        }
        else if (Loop is not null && (Opening is null || !sounds.IsPlayingSFX(Opening)))
        {
            sounds.PlaySFX(Loop, loop: true);
        }

        hasOpened = true;
    }

    public void Hush(SoundManager sounds)
    {
        if (hasOpened && Loop is not null)
        {
            sounds.StopSFX(Loop);
        }

        if (hasOpened && Closing is not null)
        {
            sounds.PlaySFX(Closing);
        }

        hasOpened = false;
    }
}
