namespace Tidewell.Engine;

/// <summary>A way from one state of an <see cref="Animator"/> to another. All that it states must hold for it to be taken.</summary>
public sealed record Transition(string To)
{
    /// <summary>None means any state.</summary>
    public string? From { get; init; }

    public string? Trigger { get; init; }
    public Func<Animator, bool>? Condition { get; init; }

    /// <summary>Waits for the clip's end, or for the end of a loop, so that none of its events is lost.</summary>
    public bool WaitsForEnd { get; init; }

    /// <summary>
    /// The condition changes only with the animator's values or where its owner calls <see cref="Animator.Recheck"/>,
    /// so a resting animator need not ask it in every step.
    /// </summary>
    public bool AskedOnlyWhenWoken { get; init; }

    public static Transition On(string trigger, string to, string? from = null) => new(to) { Trigger = trigger, From = from };

    public static Transition AtEnd(string from, string to) => new(to) { From = from, WaitsForEnd = true };

    public static Transition When(Func<Animator, bool> condition, string to, string? from = null) =>
        new(to) { Condition = condition, From = from };

    public Transition OnlyAtEnd() => this with { WaitsForEnd = true };

    public Transition OnlyIf(Func<Animator, bool> condition) => this with { Condition = condition };

    public Transition OnlyWhenWoken() => this with { AskedOnlyWhenWoken = true };
}
