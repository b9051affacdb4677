namespace Brimlet.Platform.Scenes;

/// <summary>One of 32 classes of objects that contacts and probes tell apart.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public static Layer Default { get; } = new(0, "Default");
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All { get; } = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<Layer> layers)
    {
        var bits = 0u;
        foreach (var layer in layers) bits |= 1u << layer.Index;
        return new LayerMask(bits);
    }

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}
