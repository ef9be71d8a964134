/*
 * A step runs in fixed stages: note how far each box moved, sweep the balls against the boxes,
 * then report the entries found in order of time. Callbacks start only after the loops over the
 * hulls have ended, so a callback may switch hulls on or off without upsetting them. Rays take
 * their own path, through each hull's Cast into a sorted list.
 */
using System.Runtime.InteropServices;

namespace Pluvo.Engine;

/// <summary>Holds the hulls that are switched on, sweeps the balls against the boxes and answers rays.</summary>
internal sealed class HullSpace(LayerRules layers)
{
    private readonly List<Hull> hulls = [];
    private readonly List<Meeting> meetings = [];

    public void Add(Hull hull)
    {
        // Without a last centre the first Track gives a Travel of zero, so a box switched on
        // elsewhere sweeps nothing on its way.
        hull.Reset();
        hulls.Add(hull);
    }

    public void Remove(Hull hull) => hulls.Remove(hull);

    public void Step()
    {
        // Sweep reads Travel, so all boxes are tracked before the first ball, whatever their order
        // in the list.
        foreach (var hull in hulls)
            (hull as BoxHull)?.Track();
        foreach (var hull in hulls)
        {
            if (hull is BallHull ball)
                Sweep(ball);
        }

        CollectionsMarshal.AsSpan(meetings).Sort();
        foreach (var (_, _, ball, box) in meetings)
        {
            // A callback that puts the ball elsewhere cancels the rest of its flight.
            if (ball.WasPlaced || !ball.IsPresent() || !box.IsPresent())
                continue;
            ball.Node.TellTouch(Callbacks.HullEnter, default, box);
            box.Node.TellTouch(Callbacks.HullEnter, default, ball);
        }
        meetings.Clear();
    }

    public void Cast(Vector3 origin, Vector3 direction, float distance, int? layer, List<HullHit> hits)
    {
        hits.Clear();
        if (direction == Vector3.Zero)
            return;
        direction = Vector3.Normalize(direction);
        foreach (var hull in hulls)
        {
            if (layer is not null && hull.Node.Layer != layer)
                continue;
            if (hull.Cast(origin, direction) is not { } reach || reach > distance)
                continue;
            var place = hits.Count;
            // Only a greater distance gives way, so hulls met equally far stay in the order they
            // were switched on.
            while (place > 0 && hits[place - 1].Distance > reach)
                place--;
            hits.Insert(place, new HullHit(hull, origin + direction * reach, reach));
        }
    }

    private void Sweep(BallHull ball)
    {
        var placed = ball.WasPlaced;
        var (from, to) = ball.TakePath();
        ball.Inside.RemoveAll(static box => !box.IsRunning);
        foreach (var hull in hulls)
        {
            if (hull is not BoxHull box || !layers.Meet(ball.Node, box.Node))
                continue;
            // Seen from the box, its own move is part of the ball's.
            var start = placed ? to : from + box.Travel;
            var span = box.Cross(start, to - start, ball.WorldRadius);
            var wasInside = ball.Inside.Remove(box);
            if (span is not { Enter: <= 1, Leave: >= 0 } crossing)
                continue;
            // A ball of radius 0.5 going from x = 0 to 4 past a box from 1.5 to 2.5 gets Enter
            // 0.25 and Leave 0.75: it is reported but does not end inside.
            if (crossing.Leave >= 1)
                ball.Inside.Add(box);
            if (!wasInside)
                meetings.Add(new Meeting(MathF.Max(crossing.Enter, 0), meetings.Count, ball, box));
        }
    }

    private readonly record struct Meeting(float Moment, int Order, BallHull Ball, BoxHull Box) : IComparable<Meeting>
    {
        /// <summary>
        /// The span's sort is not stable, so Order settles equal moments.
        /// </summary>
        public int CompareTo(Meeting other) => (Moment, Order).CompareTo((other.Moment, other.Order));
    }
}
