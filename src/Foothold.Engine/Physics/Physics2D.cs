using System.Numerics;
using Foothold.Engine.Logging;
using Foothold.Engine.Scenes;

namespace Foothold.Engine.Physics;

/// <summary>
/// Box overlaps and ray casts. Each fixed step moves the bodies, then finds every overlapping
/// pair in which at least one box is a trigger and whose layers interact: a new pair gets
/// OnTriggerEnter, a continuing one OnTriggerStay, a pair that separated OnTriggerExit. A box that
/// is disabled, deactivated or destroyed ends its pairs at once with OnTriggerExit.
/// </summary>
/// <remarks>
/// Trigger hooks go to every enabled component of each object, the other side's box as argument.
/// Boxes are kept sorted along x (insertion sort, cheap because the order barely changes between
/// steps) and swept, so a few hundred boxes cost little and a step allocates nothing.
/// </remarks>
public sealed class Physics2D
{
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Rigidbody2D> _bodies = [];
    private readonly List<Pair> _pairs = [];
    private readonly Dictionary<ulong, int> _pairIndex = [];
    private readonly List<TriggerEvent> _events = [];
    private readonly uint[] _layerMasks = new uint[32];
    private Collider2D[] _sorted = new Collider2D[64];
    private int _sortedCount;
    private int _stamp;

    public Physics2D()
    {
        for (int i = 0; i < 32; i++) _layerMasks[i] = uint.MaxValue;
    }

    public int ColliderCount => _colliders.Count;

    /// <summary>The live boxes, in no particular order.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>Pairs currently overlapping (entered and not yet exited).</summary>
    public int ActivePairCount => _pairs.Count;

    /// <summary>Whether boxes on these two layers report triggers to each other (all do by default).</summary>
    public void SetLayerInteraction(int layerA, int layerB, bool interact)
    {
        if (interact)
        {
            _layerMasks[layerA] |= 1u << layerB;
            _layerMasks[layerB] |= 1u << layerA;
        }
        else
        {
            _layerMasks[layerA] &= ~(1u << layerB);
            _layerMasks[layerB] &= ~(1u << layerA);
        }
    }

    public bool LayersInteract(int layerA, int layerB) => (_layerMasks[layerA] & (1u << layerB)) != 0;

    /// <summary>
    /// The nearest live box (triggers included unless excluded) on a layer in <paramref name="layerMask"/>
    /// that the ray from <paramref name="origin"/> meets within <paramref name="distance"/>.
    /// A ray that starts inside a box hits it at distance 0.
    /// </summary>
    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = -1, bool includeTriggers = true)
    {
        if (direction == Vector2.Zero) return default;
        direction = Vector2.Normalize(direction);
        Collider2D? best = null;
        float bestT = distance;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if ((layerMask & (1 << c.Layer)) == 0 || (!includeTriggers && c.IsTrigger)) continue;
            var (min, max) = c.WorldBounds;
            if (RayBox(origin, direction, min, max, out float t) && t <= bestT)
            {
                if (best != null && t == bestT) continue;
                best = c;
                bestT = t;
            }
        }
        return best == null ? default : new RaycastHit2D(best, origin + direction * bestT, bestT);
    }

    private static bool RayBox(Vector2 o, Vector2 d, Vector2 min, Vector2 max, out float t)
    {
        float tMin = 0f, tMax = float.PositiveInfinity;
        t = 0f;
        if (!Slab(o.X, d.X, min.X, max.X, ref tMin, ref tMax)) return false;
        if (!Slab(o.Y, d.Y, min.Y, max.Y, ref tMin, ref tMax)) return false;
        t = tMin;
        return true;
    }

    private static bool Slab(float o, float d, float min, float max, ref float tMin, ref float tMax)
    {
        if (d == 0f) return o >= min && o <= max;
        float t1 = (min - o) / d, t2 = (max - o) / d;
        if (t1 > t2) (t1, t2) = (t2, t1);
        tMin = MathF.Max(tMin, t1);
        tMax = MathF.Min(tMax, t2);
        return tMin <= tMax;
    }

    internal void Add(Collider2D c)
    {
        if (c.Index >= 0) return;
        c.Index = _colliders.Count;
        _colliders.Add(c);
    }

    internal void Remove(Collider2D c)
    {
        if (c.Index < 0) return;
        int last = _colliders.Count - 1;
        _colliders[c.Index] = _colliders[last];
        _colliders[c.Index].Index = c.Index;
        _colliders.RemoveAt(last);
        c.Index = -1;
        for (int i = 0; i < _sortedCount; i++)
        {
            if (_sorted[i] != c) continue;
            Array.Copy(_sorted, i + 1, _sorted, i, _sortedCount - i - 1);
            _sorted[--_sortedCount] = null!;
            break;
        }
        EndPairsOf(c);
    }

    internal void AddBody(Rigidbody2D b) => _bodies.Add(b);

    internal void RemoveBody(Rigidbody2D b) => _bodies.Remove(b);

    /// <summary>One fixed step: move the bodies, then report trigger changes.</summary>
    internal void Step(float dt)
    {
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].Integrate(dt);
        FindPairs();
        DispatchEvents();
    }

    private void FindPairs()
    {
        _stamp++;
        SyncSorted();
        for (int i = 0; i < _sortedCount; i++) _sorted[i].RefreshBounds();
        for (int i = 1; i < _sortedCount; i++)
        {
            var c = _sorted[i];
            int j = i - 1;
            while (j >= 0 && _sorted[j].Min.X > c.Min.X) { _sorted[j + 1] = _sorted[j]; j--; }
            _sorted[j + 1] = c;
        }

        for (int i = 0; i < _sortedCount; i++)
        {
            var a = _sorted[i];
            for (int j = i + 1; j < _sortedCount; j++)
            {
                var b = _sorted[j];
                if (b.Min.X >= a.Max.X) break;
                if (!(a.IsTrigger || b.IsTrigger) || a.SceneObject == b.SceneObject) continue;
                if (b.Min.Y >= a.Max.Y || a.Min.Y >= b.Max.Y) continue;
                if (!LayersInteract(a.Layer, b.Layer)) continue;
                Touch(a, b);
            }
        }

        for (int i = _pairs.Count - 1; i >= 0; i--)
        {
            var p = _pairs[i];
            if (p.Stamp == _stamp) continue;
            RemovePairAt(i);
            _events.Add(new TriggerEvent(TriggerKind.Exit, p.A, p.B));
        }
    }

    private void SyncSorted()
    {
        if (_sortedCount == _colliders.Count) return;
        // Growing keeps the colliders already sorted: only the new ones are placed below.
        if (_sorted.Length < _colliders.Count) Array.Resize(ref _sorted, _colliders.Count * 2);
        // Colliders added since the last step join at the end; the insertion sort places them.
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            if (Array.IndexOf(_sorted, c, 0, _sortedCount) < 0) _sorted[_sortedCount++] = c;
        }
    }

    private void Touch(Collider2D a, Collider2D b)
    {
        if (a.Id > b.Id) (a, b) = (b, a);
        ulong key = PairKey(a, b);
        if (_pairIndex.TryGetValue(key, out int index))
        {
            var p = _pairs[index];
            p.Stamp = _stamp;
            _pairs[index] = p;
            _events.Add(new TriggerEvent(TriggerKind.Stay, a, b));
        }
        else
        {
            _pairIndex[key] = _pairs.Count;
            _pairs.Add(new Pair(a, b, _stamp));
            _events.Add(new TriggerEvent(TriggerKind.Enter, a, b));
        }
    }

    private static ulong PairKey(Collider2D a, Collider2D b) => ((ulong)(uint)a.Id << 32) | (uint)b.Id;

    private void RemovePairAt(int i)
    {
        var p = _pairs[i];
        _pairIndex.Remove(PairKey(p.A, p.B));
        int last = _pairs.Count - 1;
        if (i != last)
        {
            _pairs[i] = _pairs[last];
            _pairIndex[PairKey(_pairs[i].A, _pairs[i].B)] = i;
        }
        _pairs.RemoveAt(last);
    }

    private void EndPairsOf(Collider2D c)
    {
        for (int i = _pairs.Count - 1; i >= 0; i--)
        {
            if (i >= _pairs.Count) continue;
            var p = _pairs[i];
            if (p.A != c && p.B != c) continue;
            RemovePairAt(i);
            Send(TriggerKind.Exit, p.A, p.B);
        }
    }

    private void DispatchEvents()
    {
        // Hooks may disable boxes: their pairs end on the spot and their queued events are skipped.
        for (int i = 0; i < _events.Count; i++)
        {
            var e = _events[i];
            if (e.Kind != TriggerKind.Exit && (e.A.Index < 0 || e.B.Index < 0)) continue;
            if (e.Kind != TriggerKind.Exit && !_pairIndex.ContainsKey(PairKey(e.A, e.B))) continue;
            Send(e.Kind, e.A, e.B);
        }
        _events.Clear();
    }

    private static void Send(TriggerKind kind, Collider2D a, Collider2D b)
    {
        SendTo(kind, a.SceneObject, b);
        SendTo(kind, b.SceneObject, a);
    }

    private static void SendTo(TriggerKind kind, SceneObject target, Collider2D other)
    {
        var hook = kind switch
        {
            TriggerKind.Enter => FrameCalls.Kind.TriggerEnter,
            TriggerKind.Stay => FrameCalls.Kind.TriggerStay,
            _ => FrameCalls.Kind.TriggerExit,
        };
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Most components of a box's object have no hook for it; their empty calls are skipped.
            if (!c.IsActiveAndEnabled || (c.Calls & hook) == 0) continue;
            try
            {
                switch (kind)
                {
                    case TriggerKind.Enter: c.OnTriggerEnter(other); break;
                    case TriggerKind.Stay: c.OnTriggerStay(other); break;
                    default: c.OnTriggerExit(other); break;
                }
            }
            catch (Exception ex) { Log.Exception(ex); }
        }
    }

    private enum TriggerKind : byte { Enter, Stay, Exit }

    private readonly record struct TriggerEvent(TriggerKind Kind, Collider2D A, Collider2D B);

    private record struct Pair(Collider2D A, Collider2D B, int Stamp);
}
