namespace Brimlet.Desktop.Drawing;

/// <summary>A fragment shader with one setting, <c>amount</c>, compiled when it is first needed.</summary>
internal sealed class Effect(string body) : IDisposable
{
    private Shader? _shader;
    private int _amount;

    /// <summary>Compiles the shader, which the first frame need not wait for.</summary>
    public Shader Load()
    {
        if (_shader is { } loaded) return loaded;
        var shader = Raylib.LoadShaderFromMemory(null, $$"""
            #version 330
            in vec2 fragTexCoord;
            in vec4 fragColor;
            uniform sampler2D texture0;
            uniform vec2 amount;
            out vec4 result;
            void main() { {{body}} }
            """);
        _amount = Raylib.GetShaderLocation(shader, "amount");
        _shader = shader;
        return shader;
    }

    /// <summary>Washes colours to white by the amount's x.</summary>
    public static Effect Flash() => new("""
        vec4 color = texture(texture0, fragTexCoord) * fragColor;
        result = mix(color, color.aaaa, amount.x);
        """);

    /// <summary>Averages four samples, each the amount away on a diagonal.</summary>
    public static Effect Smear() => new("""
        vec2 across = vec2(amount.x, -amount.y);
        result = (texture(texture0, fragTexCoord + amount) + texture(texture0, fragTexCoord - amount)
            + texture(texture0, fragTexCoord + across) + texture(texture0, fragTexCoord - across)) / 4.0;
        """);

    public static void End() => Raylib.EndShaderMode();

    public void Begin(Vector2 amount)
    {
        var shader = Load();
        Batch.Flush();
        Raylib.SetShaderValue(shader, _amount, amount, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(shader);
    }

    public void Dispose()
    {
        if (_shader is { } shader) Raylib.UnloadShader(shader);
    }
}
