namespace Tidewell.Engine;

/// <summary>Something that is seen in the world while it is enabled.</summary>
public abstract class Visual : Component
{
    public static LiveList<Visual> Shown => LiveList<Visual>.Current;

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
