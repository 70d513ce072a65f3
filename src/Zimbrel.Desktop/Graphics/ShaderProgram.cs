/*
 * Compiles and links a shader's two stages, then asks the driver which uniforms are active, so
 * that values can be set by name. Use must come first, because Apply and Set write to whichever
 * program is current. Apply then fills the material's properties, while Set serves the values that
 * the renderer supplies. A compile or link error throws from the constructor with the driver's
 * log.
 */
using System.Text;

namespace Zimbrel.Desktop.Graphics;

/// <summary>A shader compiled for one kind of geometry.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private const int LongestText = 4096;

    private readonly uint program = Gl.CreateProgram();
    private readonly Dictionary<string, Uniform> uniforms = [];
    private readonly Uniform[] properties;

    public ShaderProgram(ShaderSource source, Geometry geometry)
    {
        (Layer, TwoSided) = (source.Layer, source.TwoSided);
        Attach(Gl.VertexShader, source.VertexStage(geometry), source.Name);
        Attach(Gl.FragmentShader, source.FragmentStage(geometry), source.Name);
        Gl.LinkProgram(program);
        Check(program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog, source.Name);
        ListUniforms();
        // _Time is left out because Use sets it, and Apply would otherwise put it back to its
        // initialiser.
        properties = [.. uniforms.Values.Where(uniform => uniform.Name is ['_', ..] and not "_Time")];
    }

    public Layer Layer { get; }

    public bool TwoSided { get; }

    public void Use(Vector2 screenSize, float time)
    {
        Gl.UseProgram(program);
        Set("ScreenSize", new Vector4(screenSize, 0, 0));
        // At time 10 the shader reads (0.5, 10, 20, 30).
        Set("_Time", time * new Vector4(0.05f, 1, 2, 3));
    }

    /// <summary>Fills the uniforms that start with an underscore. Those that the material lacks get their initialisers back.</summary>
    public void Apply(Material material)
    {
        // Every property is written each time, so nothing lingers from the material applied
        // before.
        foreach (var property in properties)
            property.Set(material.TryGet(property.Name, out var value) ? value : property.Initial);
    }

    /// <summary>Does nothing if the shader has no use for the value.</summary>
    public void Set(string name, Vector4 value)
    {
        if (uniforms.TryGetValue(name, out var uniform))
            uniform.Set(value);
    }

    public void Set(string name, params ReadOnlySpan<Matrix4x4> matrices)
    {
        if (!uniforms.TryGetValue(name, out var uniform))
            return;

        // Sent untransposed: the row-major matrices, made for row vectors, arrive as columns, so
        // the shader multiplies with the vector on the right.
        fixed (Matrix4x4* first = matrices)
            Gl.UniformMatrix4fv(uniform.Location, matrices.Length, 0, first);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    private static void Check(
        uint item, uint status, delegate* unmanaged<uint, uint, int*, void> query, delegate* unmanaged<uint, int, int*, byte*, void> explain, string name)
    {
        int passed, length;
        query(item, status, &passed);
        if (passed != 0)
            return;

        var text = stackalloc byte[LongestText];
        // A log longer than the buffer is cut short by the driver; length counts the bytes written
        // without the terminator.
        explain(item, LongestText, &length, text);
        throw new InvalidOperationException($"The shader '{name}' does not compile: {Encoding.UTF8.GetString(text, length)}");
    }

    private void Attach(uint stage, string text, string name)
    {
        var shader = Gl.CreateShader(stage);
        // The null length passed below makes the driver read up to a terminator, hence the added
        // zero.
        fixed (byte* bytes = Encoding.UTF8.GetBytes(text + '\0'))
        {
            var first = bytes;
            Gl.ShaderSource(shader, 1, &first, null);
        }

        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog, name);
        Gl.AttachShader(program, shader);
        // Only marks the shader for deletion: it lives on while attached and goes with the
        // program.
        Gl.DeleteShader(shader);
    }

    private void ListUniforms()
    {
        int count, length, size;
        uint type;
        var text = stackalloc byte[LongestText];
        Gl.GetProgramiv(program, Gl.ActiveUniforms, &count);
        for (var i = 0; i < count; i++)
        {
            Gl.GetActiveUniform(program, i, LongestText, &length, &size, &type, text);
            // Drivers list an array by its first element, so "Bones[0]" is stored as "Bones". The
            // location is looked up with the full name still in the buffer.
            var name = Encoding.UTF8.GetString(text, length).Split('[')[0];
            var location = Gl.GetUniformLocation(program, text);
            var initial = Vector4.Zero;
            // Read straight after linking, before any Set, so these are the initialisers written
            // in the shader. A vec2 fills two components and leaves the others zero.
            if (type is Gl.Float or Gl.FloatVec2 or Gl.FloatVec3 or Gl.FloatVec4)
                Gl.GetUniformfv(program, location, &initial);
            uniforms[name] = new Uniform(name, location, type, initial);
        }
    }

    private sealed record Uniform(string Name, int Location, uint Type, Vector4 Initial)
    {
        public void Set(Vector4 value)
        {
            var send = Type switch
            {
                Gl.Float => Gl.Uniform1fv,
                Gl.FloatVec2 => Gl.Uniform2fv,
                Gl.FloatVec3 => Gl.Uniform3fv,
                _ => Gl.Uniform4fv,
            };
            // The type decides how many components are read: a vec2 given (1, 2, 3, 4) receives
            // (1, 2).
            send(Location, 1, &value);
        }
    }
}
