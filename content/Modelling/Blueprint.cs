/*
 * Shapes a face drawn from the side by scaling its x with a width that depends on height and
 * length. The face is first cut wherever either view has a point, then each corner is widened, its
 * normal corrected, and the result placed in the model by the frame. Cutting comes first because
 * the stations are measured in the drawing's coordinates, not the model's.
 */
namespace Vavire.Content;

/// <summary>The front and top views of a body, which give a width to faces that were drawn from the side.</summary>
internal sealed class Blueprint(P2[] front, P2[] top, Frame frame)
{
    const int HeightAxis = 1;
    const int LengthAxis = 2;

    /// <summary>How far to either side of a crease the shading blends.</summary>
    const float CreaseSoftness = .05f;

    public List<Corner[]> Bend(Corner[] face)
    {
        // A large face would bridge the creases, so it is cut at every station first.
        List<Corner[]> pieces = [face];
        CutAtStations(pieces, front, HeightAxis);
        CutAtStations(pieces, top, LengthAxis);
        return pieces.ConvertAll(piece => Array.ConvertAll(piece, Bend));
    }

    Corner Bend(Corner corner)
    {
        var (at, normal) = corner;
        float width = Width(at.Y, at.Z);
        // A normal must tilt against the slope of the width, taken here as a difference over twice
        // the softness. At x = 1 and width 2, growing by .1 across that .1, a normal of (1, 0, 0)
        // has a lean of 5 and becomes (.5, -.5, 0). The width must not be 0 at a corner.
        float lean = normal.X * at.X / width / (2 * CreaseSoftness);
        var bent = new Vector3(
            normal.X / width,
            normal.Y - lean * (Width(at.Y + CreaseSoftness, at.Z) - Width(at.Y - CreaseSoftness, at.Z)),
            normal.Z - lean * (Width(at.Y, at.Z + CreaseSoftness) - Width(at.Y, at.Z - CreaseSoftness)));
        return frame.Place(new Corner(at with { X = at.X * width }, bent));
    }

    float Width(float y, float z) => Outline.Sample(front, y) * Outline.Sample(top, z);

    static void CutAtStations(List<Corner[]> pieces, P2[] view, int axis)
    {
        foreach (P2 point in view)
        {
            float station = point.V.X;
            // Counting down keeps the halves added at the end out of this pass; they already lie
            // beyond the station.
            for (int i = pieces.Count - 1; i >= 0; i--)
            {
                if (Straddles(pieces[i], axis, station))
                {
                    (pieces[i], Corner[] beyond) = Cut(pieces[i], axis, station);
                    pieces.Add(beyond);
                }
            }
        }
    }

    /// <summary>
    /// Merely touching the station does not count, so a cut leaves corners on both sides.
    /// </summary>
    static bool Straddles(Corner[] face, int axis, float station)
    {
        bool before = false, beyond = false;
        foreach (Corner corner in face)
        {
            before |= corner.Position[axis] < station;
            beyond |= corner.Position[axis] > station;
        }

        return before && beyond;
    }

    static (Corner[] Before, Corner[] Beyond) Cut(Corner[] face, int axis, float station)
    {
        List<Corner> before = [], beyond = [];
        for (int i = 0; i < face.Length; i++)
        {
            Corner from = face[i], to = face[(i + 1) % face.Length];
            float fromSide = from.Position[axis] - station, toSide = to.Position[axis] - station;
            (fromSide < 0 ? before : beyond).Add(from);
            if (fromSide < 0 != toSide < 0)
            {
                // Sides of -1 and 3 give 1 / 4 of the way. Both halves get this corner, so no gap
                // opens between them.
                var crossing = Corner.Lerp(from, to, fromSide / (fromSide - toSide));
                before.Add(crossing);
                beyond.Add(crossing);
            }
        }

        return ([.. before], [.. beyond]);
    }
}
