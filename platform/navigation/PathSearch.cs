/*
 * Turns two spots on a net into the corners of a path. Find first tries a straight walk, and only
 * if that fails does Explore search tile by tile and leave its chain, backwards. The chain is then
 * cut into legs wherever a link is crossed, and FinishLeg straightens each and adds it to the
 * path. The lists and visits are reused, so one search must end before another begins on the same
 * object.
 */
namespace Kiln.Platform;

/// <summary>Finds the shortest chain of tiles by A*, then pulls it taut.</summary>
sealed class PathSearch(TileNet net)
{
    /// <summary>
    /// One for each tile, found by its index, so the net must be complete before this is made.
    /// </summary>
    readonly Visit[] visits = new Visit[net.Tiles.Count];
    readonly PriorityQueue<Tile, float> front = new();
    readonly List<(Tile From, Tile To)> links = [];
    readonly List<Tile> chain = [];
    readonly List<Spot> leg = [];
    /// <summary>
    /// Stamped on each visit, so that those of earlier searches count as unseen without clearing
    /// the array; the first search is 1, as blank visits hold 0.
    /// </summary>
    int search;

    public void Find(Spot start, Spot goal, NavigationPath path)
    {
        GatherLinks();
        chain.Clear();
        Tile last = net.IsStraight(start, goal) ? goal.Tile : Explore(start.Tile, goal.Tile);
        path.IsComplete = last == goal.Tile;

        // Each stretch between two links is straightened by itself.
        leg.Clear();
        leg.Add(start);
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            // The tile before the link ends one leg, and this tile begins the next, so no
            // straightening reaches across the link.
            if (visits[chain[i].Index].IsByLink) FinishLeg(path);
            leg.Add(chain[i].Middle);
        }
        leg.Add(path.IsComplete ? goal : last.Middle);
        FinishLeg(path);
    }

    void GatherLinks()
    {
        links.Clear();
        foreach (NavigationLink link in NavigationLink.All)
        {
            if (!link.end.Exists() || net.Nearest(link.Transform.Position, NavigationMesh.Leeway) is not { } from
                || net.Nearest(link.end.Position, NavigationMesh.Leeway) is not { } to) continue;
            links.Add((from.Tile, to.Tile));
            links.Add((to.Tile, from.Tile));
        }
    }

    /// <summary>Fills the chain, backwards, and returns its end: the goal, or else the tile nearest to it.</summary>
    Tile Explore(Tile start, Tile goal)
    {
        search++;
        front.Clear();
        Tile nearest = start;
        Offer(start, null, isByLink: false);
        while (nearest != goal && front.TryDequeue(out Tile? tile, out _))
        {
            // A cheaper offer queues a tile again and leaves the old entry in place, so later ones
            // are passed over.
            if (visits[tile.Index].IsDone) continue;
            visits[tile.Index].IsDone = true;
            if (Distance(tile, goal) < Distance(nearest, goal)) nearest = tile;

            for (int direction = 0; direction < 8; direction++)
                if (tile.Neighbour(direction) is { } next) Offer(next, tile, isByLink: false);
            foreach ((Tile from, Tile to) in links)
                if (from == tile) Offer(to, tile, isByLink: true);
        }

        for (Tile? tile = nearest; tile != null; tile = visits[tile.Index].From) chain.Add(tile);
        return nearest;

        void Offer(Tile tile, Tile? from, bool isByLink)
        {
            // A link costs its straight length, so the straight distance to the goal never
            // overestimates what is left, which A* needs for the shortest chain.
            float cost = from == null ? 0 : visits[from.Index].Cost + Distance(from, tile);
            ref Visit visit = ref visits[tile.Index];
            if (visit.Search == search && (visit.IsDone || visit.Cost <= cost)) return;
            visit = new Visit(search, cost, from, isByLink, IsDone: false);
            front.Enqueue(tile, cost + Distance(tile, goal));
        }
    }

    static float Distance(Tile a, Tile b) => Vector3.Distance(a.Centre, b.Centre);

    void FinishLeg(NavigationPath path)
    {
        do DropNeedlessCorners();
        while (SlipCorners());

        for (int i = 0; i < leg.Count; i++) path.Add(leg[i].Position, byLink: i == 0 && path.Corners.Count > 0);
        leg.Clear();
    }

    void DropNeedlessCorners()
    {
        int kept = 1;
        for (int i = 1; i < leg.Count; i++)
            if (i == leg.Count - 1 || !net.IsStraight(leg[kept - 1], leg[i + 1])) leg[kept++] = leg[i];
        leg.RemoveRange(kept, leg.Count - kept);
    }

    /// <summary>
    /// Moves each corner to a neighbouring tile where that shortens the way, until it lies against its obstacle.
    /// </summary>
    bool SlipCorners()
    {
        bool hasSlipped = false;
        for (int i = 1; i < leg.Count - 1; i++)
            for (int direction = 0; direction < 8; direction++)
            {
                (Spot before, Spot after) = (leg[i - 1], leg[i + 1]);
                // The least gain of 1e-4 keeps rounding from sliding a corner back and forth for
                // ever.
                if (leg[i].Tile.Neighbour(direction)?.Middle is not { } spot || Via(spot) >= Via(leg[i]) - 1e-4f)
                    continue;
                if (net.IsStraight(before, spot) && net.IsStraight(spot, after)) (leg[i], hasSlipped) = (spot, true);

                float Via(Spot corner) => Vector3.Distance(before.Position, corner.Position)
                    + Vector3.Distance(corner.Position, after.Position);
            }
        return hasSlipped;
    }

    record struct Visit(int Search, float Cost, Tile? From, bool IsByLink, bool IsDone);
}
