/*
 * Adds its name and the callback's to a list that the caller owns. Probes given the same list
 * therefore record the order among themselves, as in "parent create", "child create".
 */
namespace Corvane.Engine.Tests;

/// <summary>Writes down its callbacks.</summary>
sealed class Probe(string name, List<string> calls) : Component
{
    protected override void OnCreate() => calls.Add($"{name} create");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected override void OnStart() => calls.Add($"{name} start");

    protected override void OnFrame() => calls.Add($"{name} frame");

    protected override void OnLateFrame() => calls.Add($"{name} late");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
