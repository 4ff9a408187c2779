/*
 * Writes each lifecycle step and trigger contact with its label to a list owned by the test, so
 * several probes sharing one list show their relative order.
 */
namespace Vavire.Tests;

/// <summary>A component that writes down the steps that it is given.</summary>
sealed class Probe(string label, List<string> record) : Component
{
    /// <summary>
    /// Updates run this action and leave no entry; null does nothing.
    /// </summary>
    public Action? Updating { get; init; }

    protected override void OnCreate() => record.Add($"create {label}");

    protected override void OnStart() => record.Add($"start {label}");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDestroy() => record.Add($"destroy {label}");

    protected override void OnTriggerEnter(Collider other) => record.Add($"{label} meets {other.Name}");

    protected override void OnTriggerExit(Collider other) => record.Add($"{label} leaves {other.Name}");
}
