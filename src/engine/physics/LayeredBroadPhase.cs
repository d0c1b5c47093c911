using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Vromble.Engine;

/// <summary>
/// The physics library's search for new pairs of shapes, with one box tree a layer. The library's own search keeps
/// every pair of overlapping boxes in one tree and filters them by layer afterwards, so a heap of shapes that never
/// meet each other (the wash's falling bubbles, all in one spot, meet only the floor) cost a hundred thousand
/// pairs a step. Here a moved shape looks only in the trees of the layers it collides with, and a pair the library
/// would throw away anyway (two shapes of one body, or layers that do not collide) is never kept.
/// <para>
/// A shape's layer is the one category bit the world gives it. A shape with several bits or none, or in a collision
/// group, lives in a shared tree that every search looks in, and a shape in a group looks in every tree: for those
/// the library decides. The library touches a shape whenever its categories change, which moves it to its tree.
/// </para>
/// </summary>
public sealed class LayeredBroadPhase : IBroadPhase
{
    const int Shared = 32;

    struct Proxy
    {
        public int Tree, Node;
        public AABB Box;        // the tight box last given, for a move to another tree
        public bool Waiting;    // in the move buffer
    }

    readonly DynamicTree<FixtureProxy>[] _trees = new DynamicTree<FixtureProxy>[Shared + 1];
    readonly int[][] _idOfNode = new int[Shared + 1][];
    readonly int[] _treeSizes = new int[Shared + 1];
    Proxy[] _proxies = new Proxy[256];
    readonly Stack<int> _freeIds = new();
    int _nextId;
    readonly List<int> _moveBuffer = new();
    readonly List<long> _pairs = new();

    // The search in progress; fields so the tree callbacks allocate nothing.
    readonly BroadPhaseQueryCallback _keepPair, _passQuery;
    readonly BroadPhaseRayCastCallback _passRay;
    int _queryId, _searchTree;
    Fixture? _queryFixture;
    BroadPhaseQueryCallback? _userQuery;
    BroadPhaseRayCastCallback? _userRay;
    bool _stopped;
    float _rayReach;

    public LayeredBroadPhase()
    {
        for (var t = 0; t <= Shared; t++)
        {
            _trees[t] = new DynamicTree<FixtureProxy>();
            _idOfNode[t] = new int[16];
        }
        _keepPair = KeepPair;
        _passQuery = PassQuery;
        _passRay = PassRay;
    }

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = _freeIds.Count > 0 ? _freeIds.Pop() : _nextId++;
        if (id >= _proxies.Length) Array.Resize(ref _proxies, _proxies.Length * 2);
        _proxies[id] = new Proxy { Box = aabb, Tree = -1 };
        Insert(id, Shared);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        ref var p = ref _proxies[proxyId];
        _trees[p.Tree].RemoveProxy(p.Node);
        _treeSizes[p.Tree]--;
        p = new Proxy { Tree = -1 };
        _freeIds.Push(proxyId);
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        ref var p = ref _proxies[proxyId];
        p.Box = aabb;
        if (_trees[p.Tree].MoveProxy(p.Node, ref aabb, displacement)) BufferMove(proxyId);
    }

    /// <summary>The library touches a shape whose filter changed: it moves to its layer's tree and searches anew.</summary>
    public void TouchProxy(int proxyId)
    {
        Rehome(proxyId);
        BufferMove(proxyId);
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        ref var p = ref _proxies[proxyId];
        _trees[p.Tree].SetUserData(p.Node, proxy);
        Rehome(proxyId);
    }

    public FixtureProxy GetProxy(int proxyId)
    {
        ref var p = ref _proxies[proxyId];
        return _trees[p.Tree].GetUserData(p.Node);
    }

    public void GetFatAABB(int proxyId, out AABB aabb)
    {
        ref var p = ref _proxies[proxyId];
        _trees[p.Tree].GetFatAABB(p.Node, out aabb);
    }

    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        GetFatAABB(proxyIdA, out var a);
        GetFatAABB(proxyIdB, out var b);
        return AABB.TestOverlap(ref a, ref b);
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        var (outerQuery, outerTree, outerStopped) = (_userQuery, _searchTree, _stopped);
        (_userQuery, _stopped) = (callback, false);
        for (var t = 0; t <= Shared && !_stopped; t++)
        {
            if (_treeSizes[t] == 0) continue;
            _searchTree = t;
            _trees[t].Query(_passQuery, ref aabb);
        }
        (_userQuery, _searchTree, _stopped) = (outerQuery, outerTree, outerStopped);
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        var (outerRay, outerTree, outerStopped, outerReach) = (_userRay, _searchTree, _stopped, _rayReach);
        (_userRay, _stopped, _rayReach) = (callback, false, input.MaxFraction);
        for (var t = 0; t <= Shared && !_stopped; t++)
        {
            if (_treeSizes[t] == 0) continue;
            _searchTree = t;
            // A hit that shortened the ray in one tree shortens it in the next.
            var ray = input;
            ray.MaxFraction = _rayReach;
            _trees[t].RayCast(_passRay, ref ray);
        }
        (_userRay, _searchTree, _stopped, _rayReach) = (outerRay, outerTree, outerStopped, outerReach);
    }

    public void ShiftOrigin(AVector2 newOrigin)
    {
        foreach (var tree in _trees) tree.ShiftOrigin(newOrigin);
    }

    /// <summary>Hands every new pair that may touch to <paramref name="callback"/> once, lowest proxy ids first.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairs.Clear();
        foreach (var id in _moveBuffer)
        {
            ref var p = ref _proxies[id];
            if (!p.Waiting) continue;
            p.Waiting = false;
            var tree = _trees[p.Tree];
            _queryId = id;
            _queryFixture = tree.GetUserData(p.Node).Fixture;
            tree.GetFatAABB(p.Node, out var fat);
            var reach = _queryFixture.CollisionGroup != 0 ? -1 : (int)_queryFixture.CollidesWith;
            for (var t = 0; t < Shared; t++)
                if ((reach & 1 << t) != 0) Search(t, ref fat);
            Search(Shared, ref fat);
        }
        _moveBuffer.Clear();
        _queryFixture = null;
        if (_pairs.Count == 0) return;
        _pairs.Sort();
        var last = -1L;
        foreach (var pair in _pairs)
        {
            if (pair == last) continue;
            last = pair;
            callback((int)(pair >> 32), (int)(pair & 0xffffffff));
        }
    }

    void Search(int tree, ref AABB fat)
    {
        if (_treeSizes[tree] == 0) return;
        _searchTree = tree;
        _trees[tree].Query(_keepPair, ref fat);
    }

    bool KeepPair(int node)
    {
        var other = _idOfNode[_searchTree][node];
        if (other == _queryId) return true;
        if (MayTouch(_queryFixture!, _trees[_searchTree].GetUserData(node).Fixture))
        {
            var (a, b) = other < _queryId ? (other, _queryId) : (_queryId, other);
            _pairs.Add((long)a << 32 | (uint)b);
        }
        return true;
    }

    bool PassQuery(int node)
    {
        if (_userQuery!(_idOfNode[_searchTree][node])) return true;
        _stopped = true;
        return false;
    }

    float PassRay(ref RayCastInput input, int node)
    {
        var value = _userRay!(ref input, _idOfNode[_searchTree][node]);
        if (value == 0) _stopped = true;
        else if (value > 0) _rayReach = value;
        return value;
    }

    /// <summary>
    /// False only for pairs the library never makes a contact of: shapes of one body, or shapes whose categories
    /// exclude each other. Collision groups are left to the library.
    /// </summary>
    static bool MayTouch(Fixture a, Fixture b)
    {
        if (a.Body == b.Body) return false;
        if (a.CollisionGroup != 0 || b.CollisionGroup != 0) return true;
        return (a.CollidesWith & b.CollisionCategories) != Category.None && (a.CollisionCategories & b.CollidesWith) != Category.None;
    }

    static int TreeOf(Fixture? f)
    {
        if (f == null || f.CollisionGroup != 0) return Shared;
        var bits = (uint)f.CollisionCategories;
        return BitOperations.PopCount(bits) == 1 ? BitOperations.TrailingZeroCount(bits) : Shared;
    }

    void Rehome(int id)
    {
        ref var p = ref _proxies[id];
        var data = _trees[p.Tree].GetUserData(p.Node);
        var home = TreeOf(data.Fixture);
        if (home == p.Tree) return;
        _trees[p.Tree].RemoveProxy(p.Node);
        _treeSizes[p.Tree]--;
        Insert(id, home);
        _trees[home].SetUserData(_proxies[id].Node, data);
    }

    void Insert(int id, int tree)
    {
        ref var p = ref _proxies[id];
        p.Tree = tree;
        p.Node = _trees[tree].AddProxy(ref p.Box);
        _treeSizes[tree]++;
        ref var ids = ref _idOfNode[tree];
        if (p.Node >= ids.Length) Array.Resize(ref ids, Math.Max(p.Node + 1, ids.Length * 2));
        ids[p.Node] = id;
    }

    void BufferMove(int proxyId)
    {
        ref var p = ref _proxies[proxyId];
        if (p.Waiting) return;
        p.Waiting = true;
        _moveBuffer.Add(proxyId);
    }
}
