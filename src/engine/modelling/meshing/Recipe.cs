/*
 * Gathers bytes through chained Add calls, a shape adding its type name and then its own
 * parameters, and hashes them in the order added.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace CaseWorkshop.Engine.Modelling;

/// <summary>Collects everything that a mesh was made from, to name it in the cache.</summary>
internal sealed class Recipe
{
    private readonly List<byte> bytes = [];

    public Recipe Add<T>(params ReadOnlySpan<T> values)
        where T : unmanaged
    {
        // The count goes first, so that [1, 2] then [3] differs from [1] then [2, 3].
        bytes.AddRange(BitConverter.GetBytes(values.Length));
        bytes.AddRange(MemoryMarshal.AsBytes(values));
        return this;
    }

    public Recipe Add(Shape? shape)
    {
        Add((shape?.GetType().Name).AsSpan());
        shape?.Describe(this);
        return this;
    }

    public string Fingerprint() => Convert.ToHexStringLower(SHA256.HashData(CollectionsMarshal.AsSpan(bytes)), 0, 16);
}
