using CaseWorkshop.Desktop;

namespace CaseWorkshop.Playtest;

/// <summary>Saves a numbered picture at every moment that the player notices, and now and then while it waits.</summary>
internal sealed class ShotTaker : IDisposable
{
    private const int FramesBetweenShots = 45;
    private const int CellHeight = 427;
    private const int WidestCell = 1920;

    private readonly GlRenderer renderer;
    private readonly string folder;
    private readonly int firstNumber;
    private readonly List<string> files = [];
    private int lastFrame;

    /// <summary>Width over height of the pictures, which the cells of the contact sheets follow.</summary>
    private float shape = 9 / 16f;

    public ShotTaker(Player player, GlRenderer renderer, string directory)
    {
        this.renderer = renderer;
        folder = Directory.CreateDirectory(directory).FullName;
        firstNumber = Directory.GetFiles(folder, "????-*.png").Length + 1;
        player.Noticed += Take;
        player.PlayFrame += () =>
        {
            if (Clock.Frame - lastFrame >= FramesBetweenShots * (player.Activity == Player.Waiting ? 1 : 2))
            {
                Take(player.Activity);
            }
        };
    }

    public void Dispose() => ContactSheets.Write(
        Path.Combine(folder, $"sheet-{firstNumber}"), files, cellWidth: Math.Min(WidestCell, (int)(CellHeight * shape)), CellHeight);

    private void Take(string name)
    {
        lastFrame = Clock.Frame;
        files.Add(Path.Combine(folder, $"{firstNumber + files.Count:D4}-{name}.png"));
        var shot = renderer.Screenshot();
        shape = (float)shot.Width / shot.Height;
        File.WriteAllBytes(files[^1], Png.Encode(shot));
    }
}
