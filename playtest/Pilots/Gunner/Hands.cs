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

    /// <summary>How far a pixel of the mouse is first thought to turn the view, in degrees, before the view has shown it.</summary>
    const float GuessedDegreesPerPixel = 0.1f;

    /// <summary>How much of what the hands have felt so far each frame keeps; the rest makes way for the newest.</summary>
    const float FeelMemory = 0.98f;

    /// <summary>A view may lag a quick flick of the mouse, so only turns slower than this in a frame, in degrees, are felt.</summary>
    const float FastestFeltTurn = 5;

    readonly HashSet<Key> held = [];
    IEnumerator<bool>? gesture;
    Vector2 wander;
    Vector2 unsentPixels;

    // The feel for the mouse, learnt as a player learns it: by how far the view turned for what the hand moved.
    Vector2 degreesPerPixel = new(GuessedDegreesPerPixel);
    readonly float[] feltTurn = new float[2], feltPixels = new float[2];
    Vector2 lastPixels;
    Vector3 lastAngles;
    int lastFrame = -1;

    public bool AreBusy => gesture is not null;

    /// <summary>How far the hands take a pixel of the mouse to turn the view, in degrees of yaw and pitch.</summary>
    public Vector2 Feel => degreesPerPixel;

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

        var angles = CameraController.instance.Node.Angles;
        LearnTheFeel(angles);

        // A mouse moves by whole pixels.
        unsentPixels += new Vector2(turn.X, -turn.Y) / degreesPerPixel;
        var pixels = Vector2.Truncate(unsentPixels);
        unsentPixels -= pixels;
        InputFeed.MovePointerBy(pixels);
        ViewWindow.Follow(angles.Y, pixels.X * degreesPerPixel.X);
        (lastPixels, lastAngles, lastFrame) = (pixels, angles, Time.FrameCount);
    }

    /// <summary>
    /// Learns how far a pixel turns the view from how far it turned for the pixels of late, taken together, since the view
    /// answers a move a frame or so after it. A move that the view did not follow, or followed the other way, found it at an
    /// end of its window or held still, and tells nothing.
    /// </summary>
    void LearnTheFeel(Vector3 angles)
    {
        if (lastFrame != Time.FrameCount - 1)
        {
            return;
        }

        var turned = new Vector2(Maths.DeltaAngle(lastAngles.Y, angles.Y), -Maths.DeltaAngle(lastAngles.X, angles.X));
        var pixels = lastPixels;
        for (int axis = 0; axis < 2; axis++)
        {
            bool isStill = pixels[axis] != 0 && turned[axis] == 0;
            bool isFelt = (pixels[axis] != 0 || turned[axis] != 0) && MathF.Abs(turned[axis]) < FastestFeltTurn;
            if (isFelt && !isStill && turned[axis] * pixels[axis] >= 0)
            {
                feltTurn[axis] = feltTurn[axis] * FeelMemory + MathF.Abs(turned[axis]);
                feltPixels[axis] = feltPixels[axis] * FeelMemory + MathF.Abs(pixels[axis]);
            }
        }

        degreesPerPixel = new(Felt(0), Felt(1));

        float Felt(int axis) => feltPixels[axis] > 0 && feltTurn[axis] > 0 ? feltTurn[axis] / feltPixels[axis] : degreesPerPixel[axis];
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
