namespace Tidewell.Event;

/// <summary>What every event has: conditions that hold its raises back, fixed from its first delivery on.</summary>
public abstract class IEventBase
{
    private readonly List<Func<bool>> _prerequisites = [];

    public bool IsLocked { get; private protected set; }

    public void AddPrerequisite(Func<bool> func)
    {
        if (IsLocked)
            throw new InvalidOperationException("You are trying to add func to the locked event IEventBase");

        _prerequisites.Add(func);
    }

    protected bool CheckPrerequisites()
    {
        foreach (var holds in _prerequisites)
        {
            if (!holds())
                return false;
        }

        return true;
    }
}
