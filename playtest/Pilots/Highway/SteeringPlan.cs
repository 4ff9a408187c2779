namespace Vavire.Playtest;

/// <summary>
/// The steering keys for the next seconds, a slot at a time: -1 left, 1 right, 0 neither. The first slots are on their way to
/// the fingers already, which is what makes the driver's reaction time.
/// </summary>
sealed class SteeringPlan(DrivingSkill skill, Random random)
{
    const int LongestHold = 8;

    readonly int firstFreeSlot = Route.PastSlots + Maths.RoundToInt(skill.Reaction / Route.SlotTime);
    int[] inputs = new int[Route.PastSlots + Route.PlannedSlots];
    int[] trial = new int[Route.PastSlots + Route.PlannedSlots];

    public int Now => inputs[Route.PastSlots];

    public void Forget() => Array.Clear(inputs);

    public void Advance()
    {
        inputs.AsSpan(1).CopyTo(inputs);
        inputs[^1] = 0;
        if (random.NextSingle() < skill.Slips)
        {
            inputs[Route.PastSlots] = inputs[Route.PastSlots - 1];
        }
    }

    /// <summary>Tries changes and keeps those that help. Returns the cost of the plan as it then stands.</summary>
    public float Improve(Route route)
    {
        float cost = route.Cost(inputs);
        for (int idea = 0; idea < skill.Ideas; idea++)
        {
            inputs.CopyTo(trial, 0);
            Vary(trial.AsSpan(firstFreeSlot));
            if (route.Cost(trial) is var tried && tried < cost)
            {
                (cost, inputs, trial) = (tried, trial, inputs);
            }
        }
        return cost;
    }

    /// <summary>Holds a key for a while, sooner rather than later, and often swings back to make it a change of lane.</summary>
    void Vary(Span<int> slots)
    {
        int start = (int)(slots.Length * random.NextSingle() * random.NextSingle());
        int input = random.Next(-1, 2);
        int length = 1 + (int)(LongestHold * random.NextSingle() * random.NextSingle());
        if (random.Next(5) == 0)
        {
            slots[start..].Clear();
        }

        var rest = Hold(slots[start..], input, length);
        if (random.Next(2) == 0)
        {
            Hold(rest, -input, random.Next(1, length + 2));
        }
    }

    static Span<int> Hold(Span<int> slots, int input, int length)
    {
        length = Math.Min(length, slots.Length);
        slots[..length].Fill(input);
        return slots[length..];
    }
}
