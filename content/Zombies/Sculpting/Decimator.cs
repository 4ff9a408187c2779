/*
 * Gives each vertex a quadric, the summed squared distance to the planes of its faces, and queues
 * the edges by what collapsing them would cost. ReduceTo takes the cheapest edge, skips it if it
 * is stale or would fold a face over, and otherwise merges its two ends and offers the edges
 * around the merged vertex again. The state lives on between calls, so each call carries on from
 * the last and the budgets must fall.
 */
namespace Vavire.Content;

/// <summary>Thins a mesh by collapsing the edges that change its shape least. It moves the given points in place.</summary>
internal sealed class Decimator
{
    /// <summary>The price of long edges, which keeps enough rings along a straight limb for it to bend.</summary>
    const double LengthCost = 2e-4;

    readonly Vector3[] points;
    /// <summary>
    /// This is the caller's own array, and Merge rewrites it as vertices are lost.
    /// </summary>
    readonly int[] corners;
    /// <summary>
    /// Goes up whenever a vertex takes part in a merge. Queue entries cannot be taken back, so a
    /// changed version is what marks them as out of date.
    /// </summary>
    readonly int[] versions;
    readonly bool[] removed;
    readonly List<int>[] facesOf;
    readonly Quadric[] quadrics;
    readonly PriorityQueue<Collapse, double> queue = new();
    int faceCount;

    public Decimator(Vector3[] points, int[] triangles)
    {
        this.points = points;
        corners = triangles;
        faceCount = triangles.Length / 3;
        versions = new int[points.Length];
        removed = new bool[faceCount];
        quadrics = new Quadric[points.Length];
        facesOf = [.. points.Select(_ => new List<int>(8))];
        for (int face = 0; face < faceCount; face++)
        {
            Vector3 normal = AreaNormal(face);
            // Dividing by the root of the length leaves a normal whose square is that length, so
            // each plane weighs twice its triangle's area. With legs of .1 and .2 the weight is
            // .02. The tiny term avoids dividing by zero on a flat sliver.
            var plane = Quadric.OfPlane(normal / MathF.Sqrt(normal.Length() + 1e-12f), points[corners[face * 3]]);
            foreach (int vertex in Face(face))
            {
                quadrics[vertex] += plane;
                facesOf[vertex].Add(face);
            }
        }

        for (int i = 0; i < corners.Length; i++)
        {
            int next = corners[i - i % 3 + (i + 1) % 3];
            // Two faces wound alike walk their shared edge in opposite directions, so this test
            // offers it once.
            if (corners[i] < next)
            {
                Offer(corners[i], next);
            }
        }
    }

    /// <summary>The triangles that remain. Call it with falling budgets for a chain of ever coarser meshes.</summary>
    public int[] ReduceTo(int budget)
    {
        while (faceCount > budget && queue.TryDequeue(out Collapse edge, out _))
        {
            // Versions only rise, so the sums match only if neither end has changed since the
            // offer.
            bool isStale = edge.Stamp != versions[edge.Kept] + versions[edge.Lost];
            // A refused edge is dropped, and returns only if a later merge beside it offers it
            // again. The queue can thus run dry above the budget.
            if (!isStale && !FoldsOver(edge.Kept, edge.Lost, edge.Target) && !FoldsOver(edge.Lost, edge.Kept, edge.Target))
            {
                Merge(edge.Kept, edge.Lost, edge.Target);
            }
        }

        // The indices still point into the whole points array, which later calls go on moving.
        // Copy the points first if this level must keep its shape.
        return [.. corners.Where((_, i) => !removed[i / 3])];
    }

    Span<int> Face(int face) => corners.AsSpan(face * 3, 3);

    void Merge(int kept, int lost, Vector3 target)
    {
        foreach (int face in facesOf[lost])
        {
            if (removed[face])
            {
                continue;
            }

            // A face with both ends would shrink to a line, so it goes; the others pass to the
            // kept vertex.
            if (Face(face).Contains(kept))
            {
                removed[face] = true;
                faceCount--;
            }
            else
            {
                Face(face).Replace(lost, kept);
                facesOf[kept].Add(face);
            }
        }

        facesOf[kept].RemoveAll(face => removed[face]);
        points[kept] = target;
        quadrics[kept] += quadrics[lost];
        versions[kept]++;
        versions[lost]++;
        foreach (int face in facesOf[kept])
        {
            Offer(kept, Face(face)[(Face(face).IndexOf(kept) + 1) % 3]);
        }
    }

    void Offer(int kept, int lost)
    {
        Quadric quadric = quadrics[kept] + quadrics[lost];
        // The midpoint wins ties, as on flat ground where all three places cost nothing.
        Vector3 best = (points[kept] + points[lost]) / 2;
        double least = quadric.Error(best);
        foreach (Vector3 end in (ReadOnlySpan<Vector3>)[points[kept], points[lost]])
        {
            double error = quadric.Error(end);
            if (error < least)
            {
                (best, least) = (end, error);
            }
        }

        double lengthSquared = Vector3.DistanceSquared(points[kept], points[lost]);
        var collapse = new Collapse(kept, lost, versions[kept] + versions[lost], best);
        // The fourth power makes an edge of .2 pay 16 times what one of .1 pays.
        queue.Enqueue(collapse, least + LengthCost * lengthSquared * lengthSquared);
    }

    bool FoldsOver(int moved, int other, Vector3 target)
    {
        foreach (int face in facesOf[moved])
        {
            // A negative product means the face would turn by more than a right angle. Faces
            // holding both ends are skipped because the merge removes them.
            if (!removed[face] && !Face(face).Contains(other) && Vector3.Dot(AreaNormal(face), AreaNormal(face, moved, target)) < 0)
            {
                return true;
            }
        }

        return false;
    }

    Vector3 AreaNormal(int face, int moved = -1, Vector3 target = default)
    {
        Vector3 Corner(int k) => corners[face * 3 + k] == moved ? target : points[corners[face * 3 + k]];
        return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));
    }

    readonly record struct Collapse(int Kept, int Lost, int Stamp, Vector3 Target);

    /// <summary>Summed squared distance to a set of planes, in doubles because floats drown errors of a centimetre.</summary>
    readonly record struct Quadric(
        double XX, double YY, double ZZ, double XY, double XZ, double YZ, double X, double Y, double Z, double Constant)
    {
        public static Quadric operator +(in Quadric a, in Quadric b) => new(
            a.XX + b.XX, a.YY + b.YY, a.ZZ + b.ZZ, a.XY + b.XY, a.XZ + b.XZ, a.YZ + b.YZ,
            a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.Constant + b.Constant);

        public static Quadric OfPlane(Vector3 normal, Vector3 through)
        {
            (double x, double y, double z) = (normal.X, normal.Y, normal.Z);
            double d = -(x * through.X + y * through.Y + z * through.Z);
            return new Quadric(x * x, y * y, z * z, x * y, x * z, y * z, x * d, y * d, z * d, d * d);
        }

        public double Error(Vector3 p) =>
            p.X * (XX * p.X + 2 * (XY * p.Y + XZ * p.Z + X))
            + p.Y * (YY * p.Y + 2 * (YZ * p.Z + Y))
            + p.Z * (ZZ * p.Z + 2 * Z) + Constant;
    }
}
