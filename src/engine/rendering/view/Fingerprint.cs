using System.Runtime.CompilerServices;

namespace CaseWorkshop.Engine.Rendering;

/// <summary>
/// A 64-bit summary of everything that went into drawing something, to tell whether it would come out the same again.
/// Objects count by identity, so whatever an object holds has to be added too where it may change.
/// </summary>
public struct Fingerprint
{
    private const ulong Prime = 0x100000001B3;

    private ulong value = 0xCBF29CE484222325;

    public Fingerprint()
    {
    }

    public readonly ulong Value => value;

    public void Add(ulong word) => value = (value ^ word) * Prime;

    public void Add(int number) => Add((ulong)(uint)number);

    public void Add(float number) => Add(BitConverter.SingleToUInt32Bits(number));

    public void Add(bool flag) => Add(flag ? 1 : 0);

    public void Add(object? thing) => Add(thing is null ? 0 : (ulong)(uint)RuntimeHelpers.GetHashCode(thing) | 1UL << 32);

    public void Add(Vector4 vector)
    {
        Add(vector.X);
        Add(vector.Y);
        Add(vector.Z);
        Add(vector.W);
    }

    public void Add(in Matrix4x4 matrix)
    {
        Add(matrix.X);
        Add(matrix.Y);
        Add(matrix.Z);
        Add(matrix.W);
    }

    public void Add(Texture texture)
    {
        Add((object)texture);
        Add(texture.Version);
    }
}
