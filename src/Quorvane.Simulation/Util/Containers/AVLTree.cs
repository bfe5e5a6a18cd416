/*
 * Stores values by key in a binary search tree whose order comes from the comparer passed in. Add
 * and Remove recurse down to the key and hand back the new root of each subtree, which the caller
 * must store, because a rotation may put another node on top. On the way back up Rebalance
 * refreshes the heights, so a node's children are measured before the node itself. Find and Walk
 * read without changing anything.
 */
namespace Quorvane.Simulation.Util.Containers;

/// <summary>A height-balanced search tree with one node per key, each holding that key's values in insertion order.</summary>
internal sealed class AVLTree<TKey, TValue>(IComparer<TKey> keyComparer)
{
    public Node? Root { get; private set; }

    /// <summary>The number of distinct keys.</summary>
    public int Count { get; private set; }

    public Node? Find(TKey key)
    {
        var node = Root;
        while (node is not null && keyComparer.Compare(key, node.Key) is var order and not 0)
            node = order < 0 ? node.Left : node.Right;

        return node;
    }

    public void Add(TKey key, TValue value) => Root = Add(Root, key, value);

    public bool Remove(TKey key)
    {
        // The recursive removal follows child links without null checks, so a missing key has to
        // stop here.
        if (Find(key) is null)
            return false;

        Root = Remove(Root!, key);
        Count--;
        return true;
    }

    public void Clear()
    {
        Root = null;
        Count = 0;
    }

    /// <summary>The nodes in ascending key order, each with its depth.</summary>
    public IEnumerable<(Node Node, int Depth)> Walk()
    {
        var ancestors = new Stack<(Node Node, int Depth)>();
        var (next, depth) = (Root, 0);
        while (next is not null || ancestors.Count > 0)
        {
            // Goes left as far as possible, stacking the ancestors, so the smallest unvisited key
            // is on top.
            for (; next is not null; next = next.Left)
                ancestors.Push((next, depth++));

            var current = ancestors.Pop();
            yield return current;
            (next, depth) = (current.Node.Right, current.Depth + 1);
        }
    }

    private static Node Rebalance(Node node)
    {
        if (node.Balance > 1)
        {
            // A child leaning the other way is turned first, or one rotation would just mirror the
            // imbalance. Adding 1, 3, 2 gives node 1 a balance of 2 and node 3 one of -1: 3 turns
            // right, 1 turns left, and 2 ends on top.
            if (node.Right!.Balance < 0)
                node.Right = RotateRight(node.Right);

            return RotateLeft(node);
        }

        if (node.Balance < -1)
        {
            if (node.Left!.Balance > 0)
                node.Left = RotateLeft(node.Left);

            return RotateRight(node);
        }

        return node.Measure();
    }

    private static Node RotateLeft(Node node)
    {
        var top = node.Right!;
        node.Right = top.Left;
        // The lowered node is measured first, since the height of the new top depends on it.
        top.Left = node.Measure();
        return top.Measure();
    }

    private static Node RotateRight(Node node)
    {
        var top = node.Left!;
        node.Left = top.Right;
        top.Right = node.Measure();
        return top.Measure();
    }

    private Node Add(Node? node, TKey key, TValue value)
    {
        if (node is null)
        {
            Count++;
            return new Node(key, value);
        }

        var order = keyComparer.Compare(key, node.Key);
        if (order < 0)
            node.Left = Add(node.Left, key, value);
        else if (order > 0)
            node.Right = Add(node.Right, key, value);
        else
            node.Values.Add(value);

        return Rebalance(node);
    }

    private Node? Remove(Node node, TKey key)
    {
        var order = keyComparer.Compare(key, node.Key);
        if (order < 0)
            node.Left = Remove(node.Left!, key);
        else if (order > 0)
            node.Right = Remove(node.Right!, key);
        else if (node.Left is null || node.Right is null)
            return node.Left ?? node.Right;
        else
            node = PromoteSuccessor(node);

        return Rebalance(node);
    }

    private Node PromoteSuccessor(Node removed)
    {
        var successor = removed.Right!;
        while (successor.Left is not null)
            successor = successor.Left;

        // Must run before the left link is set: the successor still has no left child, so it is
        // unlinked by the simple case. Removing 5 above a right child 8 with left child 6 makes 6
        // the new top, with 8 at its right.
        successor.Right = Remove(removed.Right!, successor.Key);
        successor.Left = removed.Left;
        return successor;
    }

    internal sealed class Node(TKey key, TValue first)
    {
        /// <summary>
        /// Height of this subtree, 1 for a leaf. It is stale after a child changes until Measure
        /// runs.
        /// </summary>
        private int _height = 1;

        public TKey Key { get; } = key;

        public List<TValue> Values { get; } = [first];

        public Node? Left { get; set; }

        public Node? Right { get; set; }

        /// <summary>Height of the right subtree minus that of the left.</summary>
        public int Balance => HeightOf(Right) - HeightOf(Left);

        public Node Measure()
        {
            _height = Math.Max(HeightOf(Left), HeightOf(Right)) + 1;
            return this;
        }

        private static int HeightOf(Node? node) => node?._height ?? 0;
    }
}
