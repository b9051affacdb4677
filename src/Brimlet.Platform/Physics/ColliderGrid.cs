using System.Runtime.InteropServices;

namespace Brimlet.Platform.Physics;

/// <summary>Finds the colliders near a place. The cells wrap around, so the world may be of any size.</summary>
internal sealed class ColliderGrid
{
    private const int Side = 32;
    private const float CellSize = 2;

    private readonly int[] _firstInCell = new int[Side * Side];

    /// <summary>Lets a search for one layer pass over the cells that are crowded with others.</summary>
    private readonly uint[] _layersInCell = new uint[Side * Side];

    // A monster looking out for the hunter searches a wide box that is empty of the hunter's layer nearly everywhere;
    // these let it pass over whole columns and rows of cells, or the whole grid, without looking at each cell.
    private readonly uint[] _layersInColumn = new uint[Side];
    private readonly uint[] _layersInRow = new uint[Side];
    private uint _layersAnywhere;

    /// <summary>For each layer, the span of its colliders' centres and the longest reach among them.</summary>
    private readonly (Vector3 Lowest, Vector3 Highest, Vector3 Reach)[] _layerSpans = new (Vector3, Vector3, Vector3)[32];

    private readonly List<Entry> _entries = [];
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
        Array.Clear(_layersInColumn);
        Array.Clear(_layersInRow);
        _layersAnywhere = 0;
        Array.Fill(_layerSpans, (new Vector3(float.MaxValue), new Vector3(float.MinValue), Vector3.Zero));
        _entries.Clear();
        foreach (var collider in Colliders)
        {
            collider.Remeasure();
            var (center, reach, layer) = (collider.Shape.Center, collider.Reach, LayerMask.Of(collider.Object.Layer).Bits);
            var (minX, maxX, minZ, maxZ) = Cells(center, reach);
            _layersAnywhere |= layer;
            ref var span = ref _layerSpans[collider.Object.Layer.Index];
            span = (Vector3.Min(span.Lowest, center), Vector3.Max(span.Highest, center), Vector3.Max(span.Reach, reach));
            for (var x = minX; x <= maxX; x++)
            {
                _layersInColumn[x & (Side - 1)] |= layer;
                for (var z = minZ; z <= maxZ; z++)
                {
                    _entries.Add(new Entry(collider, center, reach, layer, _firstInCell[Index(x, z)]));
                    _firstInCell[Index(x, z)] = _entries.Count - 1;
                    _layersInCell[Index(x, z)] |= layer;
                }
            }

            for (var z = minZ; z <= maxZ; z++) _layersInRow[z & (Side - 1)] |= layer;
        }
    }

    /// <summary>Adds to a list every collider whose bounds reach into a world-aligned box.</summary>
    public void Find(Vector3 center, Vector3 reach, LayerMask layers, List<Collider> found)
    {
        Refresh();
        var wanted = _layersAnywhere & layers.Bits;
        if (wanted == 0 || (BitOperations.IsPow2(wanted) && IsOutOfReach(_layerSpans[BitOperations.Log2(wanted)], center, reach)))
            return;
        _search++;
        var entries = CollectionsMarshal.AsSpan(_entries);
        var (minX, maxX, minZ, maxZ) = Cells(center, reach);
        for (var x = minX; x <= maxX; x++)
        {
            if ((_layersInColumn[x & (Side - 1)] & layers.Bits) == 0) continue;
            for (var z = minZ; z <= maxZ; z++)
            {
                if ((_layersInRow[z & (Side - 1)] & layers.Bits) == 0 || (_layersInCell[Index(x, z)] & layers.Bits) == 0)
                    continue;
                for (var i = _firstInCell[Index(x, z)]; i >= 0; i = entries[i].Next)
                {
                    if (!entries[i].Meets(center, reach, layers) || entries[i].Collider.LastSearch == _search) continue;
                    var collider = entries[i].Collider;
                    collider.LastSearch = _search;
                    if (collider.IsActive) found.Add(collider);
                }
            }
        }
    }

    /// <summary>
    /// Whether no collider of a layer can meet a box. It is the entries' own test, made for the nearest of them with the
    /// longest reach, in the same arithmetic: it rules nothing out that the test would let through.
    /// </summary>
    private static bool IsOutOfReach((Vector3 Lowest, Vector3 Highest, Vector3 Reach) span, Vector3 center, Vector3 reach)
    {
        var most = span.Reach + reach;
        return !Vector3.LessThanOrEqualAll(span.Lowest - center, most) || !Vector3.LessThanOrEqualAll(center - span.Highest, most);
    }

    private static int Index(int x, int z) => (x & (Side - 1)) * Side + (z & (Side - 1));

    private static (int MinX, int MaxX, int MinZ, int MaxZ) Cells(Vector3 center, Vector3 reach)
    {
        var min = Vector3.Round((center - reach) / CellSize);
        var max = Vector3.Min(Vector3.Round((center + reach) / CellSize), min + new Vector3(Side - 1));
        return ((int)min.X, (int)max.X, (int)min.Z, (int)max.Z);
    }

    /// <summary>A collider in a cell's chain, with enough of it that most are ruled out without being looked at.</summary>
    private readonly record struct Entry(Collider Collider, Vector3 Center, Vector3 Reach, uint Layer, int Next)
    {
        public bool Meets(Vector3 center, Vector3 reach, LayerMask layers) =>
            (Layer & layers.Bits) != 0 && Vector3.LessThanOrEqualAll(Vector3.Abs(Center - center), Reach + reach);
    }
}
