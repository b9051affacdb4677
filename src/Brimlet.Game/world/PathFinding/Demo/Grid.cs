/*
 * Stores one value per cell and converts between cell indices and world positions, with the grid's
 * y running along the world's Z. Lookups and writes by position go through GetXY to the versions
 * by index, which check the bounds. Writes raise OnGridObjectChanged, which lets a view follow the
 * grid.
 */
namespace Brimlet.Game.World;

/// <summary>A general grid of values on the ground plane. No gameplay uses it; it is a tool for trying searches out.</summary>
public sealed class Grid<T>
{
    private readonly T[,] _gridArray;
    private readonly Vector3 _originPosition;

    public Grid(int width, int height, float cellSize, Vector3 originPosition, Func<Grid<T>, int, int, T> create)
    {
        (Width, Height, CellSize, _originPosition, _gridArray) = (width, height, cellSize, originPosition, new T[width, height]);
        // The factory gets this grid with its size and origin set, but cells later in the loop
        // still hold their default.
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                _gridArray[x, y] = create(this, x, y);
    }

    /// <summary>Raised with the cell's x and y.</summary>
    public event Action<int, int>? OnGridObjectChanged;

    public int Width { get; }
    public int Height { get; }
    public float CellSize { get; }

    /// <summary>
    /// Runs through y within each x, the order in which the cells were created.
    /// </summary>
    public IEnumerable<T> Cells => _gridArray.Cast<T>();

    /// <summary>The cell's corner.</summary>
    public Vector3 GetWorldPosition(int x, int y) => _originPosition + new Vector3(x, 0, y) * CellSize;

    public Vector3 GetCenter(int x, int y) => GetWorldPosition(x, y) + new Vector3(CellSize / 2, 0, CellSize / 2);

    /// <summary>
    /// Floor keeps positions before the origin out of cell 0: at -0.2 cells it gives -1, where a
    /// plain cast would give 0.
    /// </summary>
    public (int X, int Y) GetXY(Vector3 world) =>
        ((int)MathF.Floor((world.X - _originPosition.X) / CellSize), (int)MathF.Floor((world.Z - _originPosition.Z) / CellSize));

    public T? GetGridObject(int x, int y) => Contains(x, y) ? _gridArray[x, y] : default;

    public T? GetGridObject(Vector3 world) => GetGridObject(GetXY(world).X, GetXY(world).Y);

    public void SetGridObject(int x, int y, T value)
    {
        if (!Contains(x, y)) return;
        _gridArray[x, y] = value;
        TriggerGridObjectChanged(x, y);
    }

    public void SetGridObject(Vector3 world, T value) => SetGridObject(GetXY(world).X, GetXY(world).Y, value);

    /// <summary>
    /// Lets a cell that changes in place announce it without being set again.
    /// </summary>
    public void TriggerGridObjectChanged(int x, int y) => OnGridObjectChanged?.Invoke(x, y);

    private bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;
}
