/*
 * Turns a vertex and a fragment text into one linked program, then feeds it for each draw call.
 * The constructor lists the active uniforms once, and Use and AddTo both walk that list, finding
 * each value by the uniform's name: first in the call and its material, then in the view's values,
 * then in a fallback. AddTo fingerprints what Use sends, so a change to how one finds a value
 * belongs in the other too. All but the static helpers and the fingerprinting talk to the driver,
 * so they need a current context that holds the program.
 */
using Silk.NET.OpenGL;
using Texture = CaseWorkshop.Engine.Rendering.Texture;

namespace CaseWorkshop.Desktop;

/// <summary>One compiled variant of a shader. It asks the draw call for each uniform that it really uses.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// In the driver's order, which also decides the texture units: the first sampler met gets unit
    /// 0, the next unit 1.
    /// </summary>
    private readonly Uniform[] uniforms;

    /// <summary>
    /// Throws when the program does not link. ShaderLibrary stores null for the variant before
    /// calling this, so later lookups find the null and do not compile again.
    /// </summary>
    public ShaderProgram(GL gl, string name, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        var (vertexShader, vertexLog) = Attach(ShaderType.VertexShader, vertex);
        var (fragmentShader, fragmentLog) = Attach(ShaderType.FragmentShader, fragment);
        var log = vertexLog + fragmentLog;
        gl.LinkProgram(handle);

        // A stage still attached lives as long as the program, with all that the driver compiled it into; the linked
        // program holds what it draws with.
        Detach(vertexShader);
        Detach(fragmentShader);
        // One check does for both stages, as a program with a stage that failed to compile does
        // not link. The stages' logs were read above, before the shaders were deleted.
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidDataException($"The shader '{name}' does not compile: {log}{gl.GetProgramInfoLog(handle)}");
        }

        uniforms = [.. Enumerable.Range(0, gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)).Select(Describe)];
        UsesTime = uniforms.Any(uniform => uniform.Name == ViewValues.TimeName);
    }

    public uint Handle => handle;

    /// <summary>Whether what it draws changes by itself from frame to frame.</summary>
    public bool UsesTime { get; }

    /// <summary>
    /// The call's own texture stands in for the material's under the main texture name only. Null
    /// means that neither has one, and the callers go on to the view's textures and then to white.
    /// </summary>
    public static Texture? TextureOf(in DrawCall call, string name) =>
        call.Texture is not null && name == Material.TextureName ? call.Texture : call.Material.TextureOf(name);

    /// <param name="bound">Where given, gets the picture bound to each unit, in order.</param>
    public void Use(in DrawCall call, ViewValues view, GpuCache<Texture, GpuTexture> textures, List<uint>? bound = null)
    {
        // Has to come first: the uniform calls below write to whichever program is in use.
        gl.UseProgram(handle);
        var unit = 0;
        foreach (var uniform in uniforms)
        {
            switch (uniform.Type)
            {
                case UniformType.FloatMat4:
                    SetMatrix(uniform, call, view);
                    break;
                case UniformType.Sampler2D:
                    var texture = TextureOf(call, uniform.Name) ?? view.Uniforms.TextureOf(uniform.Name) ?? Texture.White;
                    var copy = textures.Of(texture);
                    copy.Bind(texture, unit);
                    bound?.Add(copy.Handle);
                    gl.Uniform1(uniform.Location, unit++);
                    break;
                // A material without an array of this name falls to the default case, which sends
                // a single vector.
                case UniformType.FloatVec4 when call.Material.Arrays.TryGetValue(uniform.Name, out var values):
                    fixed (Vector4* first = values)
                    {
                        gl.Uniform4(uniform.Location, (uint)values.Length, (float*)first);
                    }

                    break;
                default:
                    // A program keeps its uniforms from call to call, so the initial value is sent
                    // again where nothing sets one; otherwise the last material's value would
                    // stay.
                    SetValue(uniform, ValueIn(call.Material, uniform) ?? ValueIn(view.Uniforms, uniform) ?? uniform.Initial);
                    break;
            }
        }
    }

    /// <summary>
    /// Adds what <see cref="Use"/> would send for the call, but for the view's matrices and the time: the same for every
    /// call of a camera, the matrices are for the caller to add once, and a program that reads the time says so.
    /// </summary>
    public void AddTo(ref Fingerprint print, in DrawCall call, ViewValues view)
    {
        print.Add(this);
        print.Add(call.ToWorld);
        // Use does not send the copies, yet they change what is drawn. A call without any adds
        // nothing.
        foreach (var copy in call.Copies.GetValueOrDefault().AsSpan())
        {
            print.Add(copy);
        }

        foreach (var uniform in uniforms)
        {
            switch (uniform.Type)
            {
                // The only matrices added here: the others come from the view, or from it and
                // ToWorld, which is added above.
                case UniformType.FloatMat4 when uniform.Name == "_Joints":
                    foreach (var joint in call.Joints.AsSpan())
                    {
                        print.Add(joint);
                    }

                    break;
                case UniformType.FloatMat4:
                    break;
                case UniformType.Sampler2D:
                    print.Add(TextureOf(call, uniform.Name) ?? view.Uniforms.TextureOf(uniform.Name) ?? Texture.White);
                    break;
                case UniformType.FloatVec4 when call.Material.Arrays.TryGetValue(uniform.Name, out var values):
                    foreach (var value in values)
                    {
                        print.Add(value);
                    }

                    break;
                // The time changes in every frame, and a program that reads it says so (UsesTime).
                case UniformType.Float when uniform.Name == ViewValues.TimeName:
                    break;
                default:
                    print.Add(ValueIn(call.Material, uniform) ?? ValueIn(view.Uniforms, uniform) ?? uniform.Initial);
                    break;
            }
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// Looks for a vector before a number, and spreads a number over all four components: 0.5
    /// becomes (0.5, 0.5, 0.5, 0.5). Null sends the caller on to its next source, which "_Opaque"
    /// never does, as it is worked out from the blending.
    /// </summary>
    private static Vector4? ValueIn(Material material, Uniform uniform) =>
        uniform.Name == "_Opaque" ? new Vector4(material.Blending == Blending.Opaque ? 1 : 0)
        : material.Vectors.TryGetValue(uniform.Name, out var vector) ? vector
        : material.Numbers.TryGetValue(uniform.Name, out var number) ? new Vector4(number)
        : null;

    /// <summary>Keeps normals upright on a surface that is scaled unevenly, and unaffected by its overall size.</summary>
    public static Matrix4x4 ForNormals(Matrix4x4 toView)
    {
        // The cross products of the rows are the inverse transpose times the determinant, and need
        // no inverse, so a mesh flattened along one axis still gets a normal. A scale of (2, 1, 1)
        // gives lengths 1, 2 and 2, so the diagonal ends as 0.2, 0.4, 0.4 and normals lean away
        // from the stretched axis.
        var (x, y, z) = (toView.X.AsVector3(), toView.Y.AsVector3(), toView.Z.AsVector3());
        (x, y, z) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        // An even scale of 3 gives three lengths of 9, and 9 / 27 is the same third as at any
        // other size. The determinant's sign undoes the flip that mirroring puts into the cross
        // products. Normals do not come out at unit length.
        var size = MathF.CopySign(x.Length() + y.Length() + z.Length(), toView.GetDeterminant());
        return Matrix4x4.Create(new Vector4(x / size, 0), new(y / size, 0), new(z / size, 0), Vector4.UnitW);
    }

    private void SetValue(Uniform uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case UniformType.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case UniformType.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W);
                break;
            // Whole numbers and booleans, for instance, get the first component with its fraction
            // cut off.
            default:
                gl.Uniform1(uniform.Location, (int)value.X);
                break;
        }
    }

    private void SetMatrix(Uniform uniform, in DrawCall call, ViewValues view)
    {
        // Vectors are rows here, so the left matrix of a product applies first. Without a
        // projector its matrix is all zeros. An unknown name, or a call without joints, gives an
        // empty span, and the uniform keeps what it held.
        ReadOnlySpan<Matrix4x4> matrices = uniform.Name switch
        {
            "_Joints" => new ReadOnlySpan<Matrix4x4>(call.Joints),
            "_ToWorld" => [call.ToWorld],
            "_ToView" => [call.ToWorld * view.WorldToView],
            "_NormalToView" => [ForNormals(call.ToWorld * view.WorldToView)],
            "_Projection" => [view.Projection],
            "_ViewToProjector" => [view.ViewToProjector.GetValueOrDefault()],
            _ => [],
        };
        fixed (Matrix4x4* first = matrices)
        {
            // Not transposed: the rows in memory are read as columns, which suits a shader that
            // writes matrix times vector.
            gl.UniformMatrix4(uniform.Location, (uint)matrices.Length, false, (float*)first);
        }
    }

    private (uint Shader, string Log) Attach(ShaderType stage, string text)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, text);
        gl.CompileShader(shader);
        gl.AttachShader(handle, shader);
        return (shader, gl.GetShaderInfoLog(shader));
    }

    private void Detach(uint shader)
    {
        gl.DetachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    private Uniform Describe(int index)
    {
        // The driver reports an array under its first element, so "_Joints[0]" becomes "_Joints",
        // the name that the lookups use.
        var name = gl.GetActiveUniform(handle, (uint)index, out _, out var type).Replace("[0]", "", StringComparison.Ordinal);
        var location = gl.GetUniformLocation(handle, name);
        // The driver writes as many floats as the uniform has, up to 16 for a matrix, so the room
        // is a whole matrix although only its first row is kept. Read before any Use, this is the
        // value that the shader text gives, or zero.
        var initial = default(Matrix4x4);
        gl.GetUniform(handle, location, &initial.M11);
        return new(name, location, type, initial.X);
    }

    private sealed record Uniform(string Name, int Location, UniformType Type, Vector4 Initial);
}
