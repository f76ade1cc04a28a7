using CaseWorkshop.Desktop;

namespace CaseWorkshop.Tests;

public class MappedCodeTests
{
    private const string Listing = """
        7f8233200000-7f823997c000 r-xp 00000000 fe:00 331793                     /usr/lib/libbig.so.1
        Size:             106992 kB
        Rss:               49168 kB
        Private_Clean:     13380 kB
        Private_Dirty:         0 kB
        Anonymous:             0 kB
        VmFlags: rd ex mr mw me sd
        7f823997d000-7f823a19b000 r--p 0677c000 fe:00 331793                     /usr/lib/libbig.so.1
        Rss:                8292 kB
        Private_Dirty:      8292 kB
        Anonymous:          8292 kB
        7f823a19b000-7f823a1e1000 rw-p 06f9a000 fe:00 331793                     /usr/lib/libbig.so.1
        Rss:                  64 kB
        Private_Dirty:         0 kB
        7f8240000000-7f8240100000 r--p 00000000 fe:00 4242                       /usr/share/fonts/never-read.ttf
        Rss:                   0 kB
        Private_Dirty:         0 kB
        7f8250000000-7f8250001000 r-xp 00000000 00:00 0                          [vdso]
        Rss:                   4 kB
        Private_Dirty:         0 kB
        7f8260000000-7f8260400000 r-xs 00000000 00:01 5150                       /memfd:code (deleted)
        Rss:                1024 kB
        Private_Dirty:         0 kB
        7f8270000000-7f8270200000 r--p 00001000 fe:00 777                        /work/App.dll
        Rss:                 512 kB
        Private_Dirty:         0 kB
        7f8280000000-7f8280300000 r--s 00000000 fe:00 778                        /usr/share/runtime/Core.dll
        Rss:                3200 kB
        Private_Dirty:         0 kB
        7f8290000000-7f8290400000 r--s 00000000 00:05 9                          /SYSV00000000 (deleted)
        Rss:                4000 kB
        Private_Dirty:         0 kB
        7f82a0000000-7f82a0100000 r--s 00000000 00:01 5151                       /dev/shm/picture (deleted)
        Rss:                1024 kB
        Private_Dirty:         0 kB
        """;

    [Fact]
    public void OnlyResidentFileMappingsThatNothingHasWrittenAreHandedBack()
    {
        var unchanged = MappedCode.Unchanged(Listing.Split('\n'));

        // Not the relocated read-only part, nor the writable one, one with nothing resident, the system's own page, or
        // shared memory, which has no file to come back from; but a file that is mapped shared, such as an assembly.
        Assert.Equal(
            [(0x7f8233200000, 0x677c000), (0x7f8270000000, 0x200000), (0x7f8280000000, 0x300000)],
            unchanged.Select(mapping => ((long)mapping.Start, (long)mapping.Length)));
        Assert.EndsWith("/usr/lib/libbig.so.1", unchanged[0].Line, StringComparison.Ordinal);
        Assert.Equal([49168L << 10, 512L << 10, 3200L << 10], unchanged.Select(mapping => mapping.Resident));
    }

    [Fact]
    public void OnlyAMappingSwollenByMegabytesIsHandedBackAtOnce()
    {
        // The code generator's code after a compile, but not an assembly of a few megabytes that the game runs all along,
        // nor the code generator's relocated part, however large, which is the process's own.
        Assert.Equal(
            [0x7f8233200000L],
            MappedCode.Swollen(Listing.Split('\n')).Select(mapping => (long)mapping.Start));
    }
}
