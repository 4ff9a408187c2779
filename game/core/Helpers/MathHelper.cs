namespace Vavire.Game;

/// <summary>Chances, shuffles and bits of geometry. Chances are fractions of 1, and are drawn in whole percent.</summary>
public static class MathHelper
{
    const int PERCENT = 100;
    const float LEAST_TOTAL_CHANCE = 0.1f;

    /// <summary>The numbers from 0 to n - 1 in a random order; null when there are none.</summary>
    public static int[]? getRandomNoRepeatNums(int n)
    {
        int[]? numbers = n > 0 ? new int[n] : null;
        getRandomNoRepeatNums(numbers);
        return numbers;
    }

    /// <summary>Fills an array with its own indices in a random order.</summary>
    public static void getRandomNoRepeatNums(int[]? result)
    {
        Span<int> numbers = result;
        for (int i = 0; i < numbers.Length; i++)
        {
            numbers[i] = i;
        }

        for (int i = numbers.Length - 1; i > 0; i--)
        {
            int j = Chance.Range(0, i + 1);
            (numbers[i], numbers[j]) = (numbers[j], numbers[i]);
        }
    }

    /// <summary>Whether a list of chances gives anything a chance worth drawing for.</summary>
    public static bool isProbabilityListAvaliable(float[]? p)
    {
        float total = 0;
        foreach (float chance in p ?? [])
        {
            total += chance;
        }

        return total >= LEAST_TOTAL_CHANCE;
    }

    /// <summary>Draws an index by the listed chances. The last takes whatever the others leave.</summary>
    public static int getRandomByProbalility(float[] p)
    {
        int roll = Chance.Range(0, PERCENT);
        int reach = 0;
        for (int i = 0; i < p.Length - 1; i++)
        {
            reach += Maths.RoundToInt(p[i] * PERCENT);
            if (roll < reach)
            {
                return i;
            }
        }

        return p.Length - 1;
    }

    public static float[] lerpProbabilityList(float[] p1, float[] p2, float t) =>
        [.. p1.Select((chance, i) => Maths.Lerp(chance, p2[i], t))];

    public static bool isProbabilityTrue(float p) => p * PERCENT > Chance.Range(0, PERCENT);

    /// <summary>Turns a direction clockwise, seen from above, and lays it flat on the ground.</summary>
    public static Vector3 rotateDirection(Vector3 d, float angleDegrees)
    {
        (float sin, float cos) = MathF.SinCos(angleDegrees * Maths.DegreesToRadians);
        return new Vector3(d.X * cos + d.Z * sin, 0, d.Z * cos - d.X * sin);
    }

    public static Vector3 setX(Vector3 v, float x) => v with { X = x };

    public static bool isDirectionAtDirecitonRight(Vector2 me, Vector2 other) => me.Y * other.X - me.X * other.Y > 0;

    public static bool isDirectionAtDirecitonRight(Vector3 me, Vector3 other) =>
        isDirectionAtDirecitonRight(new Vector2(me.X, me.Z), new Vector2(other.X, other.Z));

    public static bool isInRect(Rect r, Vector2 pos) => r.Contains(pos);

    public static Color setAlpha(Color c, float alpha) => c.WithAlpha(alpha);

    /// <summary>Turns an angle in 0..360 into one in -180..180.</summary>
    public static float getFixedAngle(float angle) => angle > 180 ? angle - 360 : angle;

    /// <summary>The size of what a camera sees at some depth.</summary>
    public static void calculateClipPlaneSize(Camera camera, float depth, out float height, out float width)
    {
        height = 2 * depth * MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        width = height * camera.Aspect;
    }

    /// <summary>Widens or narrows a (least, most) range about its middle.</summary>
    public static Vector2 scaleRange(Vector2 range, float scale)
    {
        float centre = (range.X + range.Y) / 2;
        float half = MathF.Abs(range.Y - centre) * scale;
        return new Vector2(centre - half, centre + half);
    }

    /// <summary>A copy of one row of a grid; null when there is no such row.</summary>
    public static T[]? get2DArrayLine<T>(T[,]? grid, int row) =>
        grid != null && row >= 0 && row < grid.GetLength(0)
            ? [.. Enumerable.Range(0, grid.GetLength(1)).Select(column => grid[row, column])]
            : null;
}
