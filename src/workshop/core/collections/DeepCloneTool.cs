/*
 * Copies an object by one of three routes: through JSON bytes, through XML, or field by field with
 * reflection. The first two see only what their serializer writes, while the third walks the
 * object graph, with CopyFields and CopyElements calling each other for nested objects and arrays.
 */
using System.Reflection;
using System.Text.Json;
using System.Xml;
using System.Xml.Serialization;

namespace CaseWorkshop.Core;

/// <summary>Makes copies of plain data that share nothing with their source.</summary>
public static class DeepCloneTool
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The JSON serializer skips fields unless told otherwise. Writing and reading must use the
    /// same options, or the fields would be lost on one side.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>Writes the public fields and properties to bytes and reads them back.</summary>
    public static T DeepCopyByBinary<T>(T source) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(source, WithFields), WithFields)!;

    /// <summary>
    /// XmlSerializer demands a public type with a parameterless constructor, and throws for others.
    /// </summary>
    public static T? DeepCopyByXml<T>(T source)
    {
        var serializer = new XmlSerializer(typeof(T));
        using var buffer = new MemoryStream();
        serializer.Serialize(buffer, source);
        // Writing leaves the position at the end, where the reader would find nothing.
        buffer.Position = 0;
        using var reader = XmlReader.Create(buffer);
        return (T?)serializer.Deserialize(reader);
    }

    /// <summary>Copies private fields too. A field whose class has no parameterless constructor keeps its default.</summary>
    public static T? DeepCopyByReflection<T>(T source) => (T?)CopyFields(source);

    private static object? CopyFields(object? source)
    {
        if (source is null or string or ValueType)
        {
            return source;
        }

        // Arrays must be caught before the constructor lookup, since they have no parameterless
        // constructor and would come back as null.
        if (source is Array array)
        {
            return CopyElements(array);
        }

        object? copy = source.GetType().GetConstructor(Type.EmptyTypes)?.Invoke(null);
        foreach (var field in copy?.GetType().GetFields(InstanceFields) ?? [])
        {
            field.SetValue(copy, CopyFields(field.GetValue(source)));
        }

        return copy;
    }

    private static object CopyElements(Array source)
    {
        object copy = source.Clone();
        // An int[] does not match and is finished by the clone. In an array of objects the clone
        // still holds the source's elements, so each is replaced by its own copy.
        if (copy is object?[] elements)
        {
            for (int i = 0; i < elements.Length; i++)
            {
                elements[i] = CopyFields(elements[i]);
            }
        }

        return copy;
    }
}
