namespace CaseWorkshop.Playtest;

/// <summary>
/// The bytes of the process that are in memory now, read from the system's own count without allocating, so that it
/// can be asked after every frame. Zero where the system does not tell.
/// </summary>
internal sealed class ResidentSet
{
    private const string Statistics = "/proc/self/statm";

    private readonly Microsoft.Win32.SafeHandles.SafeFileHandle? file =
        OperatingSystem.IsLinux() && File.Exists(Statistics) ? File.OpenHandle(Statistics) : null;

    private readonly byte[] text = new byte[128];

    public long Read()
    {
        if (file is null)
        {
            return 0;
        }

        // The second number is the resident pages.
        var length = RandomAccess.Read(file, text, 0);
        var (field, pages) = (0, 0L);
        for (var i = 0; i < length && field < 2; i++)
        {
            if (text[i] == ' ')
            {
                field++;
            }
            else if (field == 1)
            {
                pages = pages * 10 + text[i] - '0';
            }
        }

        return pages * Environment.SystemPageSize;
    }
}
