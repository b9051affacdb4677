namespace Brimlet.Platform.Physics;

/// <summary>Finds the colliders near a place. The cells wrap around, so the world may be of any size.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 2;

    private readonly int[] _firstInCell = new int[Side * Side];

    /// <summary>Lets a search for one layer pass over the cells that are crowded with others.</summary>
    private readonly uint[] _layersInCell = new uint[Side * Side];

    private readonly List<(Collider Collider, int Next)> _entries = [];
    private int _search;

    public List<Collider> Colliders { get; } = [];

    /// <summary>Whether colliders have come, gone, moved or changed layer since they were sorted into the cells.</summary>
    public bool IsStale { get; set; } = true;

    public void Refresh()
    {
        if (!IsStale) return;
        IsStale = false;
        Array.Fill(_firstInCell, -1);
        Array.Clear(_layersInCell);
        _entries.Clear();
        foreach (var collider in Colliders)
        {
            collider.Remeasure();
            var (minX, maxX, minZ, maxZ) = Cells(collider.Shape.Center, collider.Reach);
            for (var x = minX; x <= maxX; x++)
            {
                for (var z = minZ; z <= maxZ; z++)
                {
                    _entries.Add((collider, _firstInCell[Index(x, z)]));
                    _firstInCell[Index(x, z)] = _entries.Count - 1;
                    _layersInCell[Index(x, z)] |= LayerMask.Of(collider.Object.Layer).Bits;
                }
            }
        }
    }

    /// <summary>Adds to a list every collider whose bounds reach into a world-aligned box.</summary>
    public void Find(Vector3 center, Vector3 reach, LayerMask layers, List<Collider> found)
    {
        Refresh();
        _search++;
        var (minX, maxX, minZ, maxZ) = Cells(center, reach);
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                if ((_layersInCell[Index(x, z)] & layers.Bits) == 0) continue;
                for (var entry = _firstInCell[Index(x, z)]; entry >= 0; entry = _entries[entry].Next)
                {
                    var collider = _entries[entry].Collider;
                    if (collider.LastSearch == _search || !layers.Contains(collider.Object.Layer)) continue;
                    collider.LastSearch = _search;
                    if (Vector3.LessThanOrEqualAll(Vector3.Abs(collider.Shape.Center - center), collider.Reach + reach)
                        && collider.IsActive)
                        found.Add(collider);
                }
            }
        }
    }

    private static int Index(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));

    private static (int MinX, int MaxX, int MinZ, int MaxZ) Cells(Vector3 center, Vector3 reach)
    {
        var min = Vector3.Round((center - reach) / CellSize);
        var max = Vector3.Min(Vector3.Round((center + reach) / CellSize), min + new Vector3(Side - 1));
        return ((int)min.X, (int)max.X, (int)min.Z, (int)max.Z);
    }
}
