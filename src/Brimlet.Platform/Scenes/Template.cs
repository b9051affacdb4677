namespace Brimlet.Platform.Scenes;

/// <summary>A kind of object that can be spawned, named by the component class that assembles it.</summary>
public sealed record Template<T> where T : Component
{
    private static readonly Lazy<Template<T>[]> Declared = new(() =>
    [
        .. typeof(T).Assembly.GetExportedTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
            .Select(type => new Template<T>(type)),
    ]);

    private Template(Type kind) => Kind = kind;

    public Type Kind { get; }

    public string Name => Kind.Name;

    public static Template<T> Of<TKind>() where TKind : T, new() => new(typeof(TKind));

    /// <summary>The template of the class with this name among the kinds of <typeparamref name="T"/>, if there is one.</summary>
    public static Template<T>? Named(string name) => All().FirstOrDefault(template => template.Name == name);

    /// <summary>Every kind that is declared beside <typeparamref name="T"/>.</summary>
    public static IEnumerable<Template<T>> All() => Declared.Value;

    public bool Is<TKind>() where TKind : T => Kind.IsAssignableTo(typeof(TKind));

    /// <inheritdoc cref="Scene.Spawn{T}(T, Vector3, SceneObject?)"/>
    public T Spawn(Vector3 position = default, SceneObject? parent = null) =>
        Scene.Spawn((T)Activator.CreateInstance(Kind)!, position, parent);
}
