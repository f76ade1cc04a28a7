using System.Reflection;
using System.Runtime.InteropServices;

namespace CaseWorkshop.Engine.Modelling;

/// <summary>
/// Keeps meshed shapes on disk beside the program. A file is named after its whole recipe and lies in a folder named
/// after the source of the mesher, so a stale one is never read. Without a usable disk, meshes are simply built again.
/// </summary>
internal static class MeshCache
{
    private const string DistantSuffix = ".distant";

    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "mesh-cache");
    private static readonly string Folder = Path.Combine(
        Root,
        typeof(MeshCache).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(stamp => stamp.Key == "MesherStamp").Value!);

    /// <summary>A mesh's distant stand-in lies in a file of its own beside it, named after the same recipe.</summary>
    public static Mesh GetOrBuild(string fingerprint, Func<Mesh> build, bool hasDistant = false)
    {
        var path = Path.Combine(Folder, fingerprint);
        var mesh = TryRead(path);
        if (mesh is not null && hasDistant)
        {
            mesh.Distant = TryRead(path + DistantSuffix);
        }

        if (mesh is null || (hasDistant && mesh.Distant is null))
        {
            mesh = build();
            TryWrite(path, mesh);
            if (mesh.Distant is { } distant)
            {
                TryWrite(path + DistantSuffix, distant);
            }
        }

        return mesh;
    }

    private static Mesh? TryRead(string path)
    {
        try
        {
            using var file = File.Exists(path) ? new BinaryReader(File.OpenRead(path)) : null;
            return file is null ? null : new Mesh
            {
                Positions = Read<Vector3>(file),
                Normals = Read<Vector3>(file),
                Colors = Read<Color>(file),
                Finish = Read<Vector3>(file),
                Triangles = Read<int>(file),
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static void TryWrite(string path, Mesh mesh)
    {
        try
        {
            PrepareFolder();
            var draft = $"{path}.{Guid.NewGuid():N}";
            using (var file = new BinaryWriter(File.Create(draft)))
            {
                Write(file, mesh.Positions);
                Write(file, mesh.Normals!);
                Write(file, mesh.Colors!);
                Write(file, mesh.Finish!);
                Write(file, mesh.Triangles);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Only the next launch is slower for it.
        }
    }

    private static void PrepareFolder()
    {
        if (Directory.Exists(Folder))
        {
            return;
        }

        Directory.CreateDirectory(Folder);
        foreach (var older in Directory.GetDirectories(Root).Where(folder => folder != Folder))
        {
            Directory.Delete(older, recursive: true);
        }
    }

    private static T[] Read<T>(BinaryReader file)
        where T : unmanaged
    {
        var count = file.ReadInt32();
        var items = count >= 0 && count < file.BaseStream.Length ? new T[count] : throw new EndOfStreamException();
        file.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    private static void Write<T>(BinaryWriter file, T[] items)
        where T : unmanaged
    {
        file.Write(items.Length);
        file.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }
}
