namespace Vavire.Playtest;

/// <summary>
/// All that the gunner pilot can do to the game: hold keys and move the mouse. Whatever takes several frames is a gesture,
/// and the hands make one at a time.
/// </summary>
sealed class Hands(ShootingSkill skill, Random random)
{
    const float TapTime = 0.07f;

    /// <summary>Seconds for which an error of aim persists.</summary>
    const float WanderTime = 0.5f;

    readonly HashSet<Key> held = [];
    IEnumerator<bool>? gesture;
    Vector2 wander;
    Vector2 unsentPixels;

    public bool AreBusy => gesture is not null;

    /// <summary>Carries the present gesture on for a frame.</summary>
    public void Move()
    {
        if (gesture?.MoveNext() == false)
        {
            gesture = null;
        }
    }

    public void LetGo()
    {
        gesture = null;
        foreach (var key in held)
        {
            InputFeed.Release(key);
        }

        held.Clear();
    }

    public void Hold(Key key, bool isDown = true)
    {
        if (isDown && held.Add(key))
        {
            InputFeed.Press(key);
        }
        else if (!isDown && held.Remove(key))
        {
            InputFeed.Release(key);
        }
    }

    public void Tap(Key key) => gesture = Tapping(key).GetEnumerator();

    /// <summary>Drags from a button to a point on the screen, which may move meanwhile.</summary>
    public void Drag(MyButton button, Func<Vector2> target) =>
        gesture = Dragging(Playthrough.CentreOf(button), target).GetEnumerator();

    /// <summary>Turns the view towards a point, no faster and no truer than the skill allows.</summary>
    public void AimAt(Vector3 point)
    {
        Hold(Key.MouseRight);
        float memory = MathF.Exp(-Time.Delta / WanderTime);
        wander = wander * memory + new Vector2(Bell(), Bell()) * skill.AimError * MathF.Sqrt(1 - memory * memory);

        var turn = (Battlefield.TurnTo(point) + wander) * Maths.Clamp01(skill.Settling * Time.Delta);
        turn = turn.Normalized() * MathF.Min(turn.Length(), skill.TurnRate * Time.Delta);

        // A mouse moves by whole pixels.
        unsentPixels += new Vector2(turn.X, -turn.Y) / CameraController.instance.degreesPerPixel;
        var pixels = Vector2.Truncate(unsentPixels);
        unsentPixels -= pixels;
        InputFeed.MovePointerBy(pixels);
        ViewWindow.Follow(CameraController.instance.Node.Angles.Y, pixels.X * CameraController.instance.degreesPerPixel.X);
    }

    static IEnumerable<bool> Waiting(float seconds)
    {
        for (float end = Time.RealNow + seconds; Time.RealNow < end;)
        {
            yield return true;
        }
    }

    float Bell() => (random.NextSingle() + random.NextSingle() + random.NextSingle() - 1.5f) * 2;

    IEnumerable<bool> Tapping(Key key)
    {
        Hold(key, false);
        Hold(key);
        foreach (bool frame in Waiting(TapTime))
        {
            yield return frame;
        }

        Hold(key, false);

        // The game answers a release in its next frame.
        yield return true;
    }

    IEnumerable<bool> Dragging(Vector2 from, Func<Vector2> target)
    {
        Hold(Key.Space, false);
        Hold(Key.MouseRight, false);
        foreach (bool frame in Waiting(skill.DragTime))
        {
            yield return frame;
        }

        InputFeed.MovePointerTo(from);
        Hold(Key.MouseLeft);
        var miss = new Vector2(Bell(), Bell()) * skill.AimError * Screen.Height / Camera.Main!.FieldOfView;
        float start = Time.RealNow;
        for (float share = 0; share < 1;)
        {
            yield return true;
            share = (Time.RealNow - start) / skill.DragTime;
            InputFeed.MovePointerTo(Maths.Lerp(from, target() + miss, share));
        }

        yield return true;
        Hold(Key.MouseLeft, false);
        yield return true;
    }
}
