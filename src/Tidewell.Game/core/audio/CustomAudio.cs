using System.Reflection;

namespace Tidewell.Audio.CustomAudios;

/// <summary>A group of sounds.</summary>
public abstract class CustomAudio
{
    /// <summary>Makes this group the one behind its class's static members.</summary>
    public abstract void OnAfterDeserialize();

    public List<Pair<string, CustomClip>> GetClipList() =>
    [
        .. GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(property => new Pair<string, CustomClip>(property.Name, (CustomClip)property.GetValue(this)!)),
    ];
}

/// <summary>A group whose sounds anyone can name through static members, as in <c>OrderAudios.Claimed</c>.</summary>
public abstract class CustomAudio<TGroup> : CustomAudio where TGroup : CustomAudio<TGroup>
{
    protected static TGroup Published => Runtime.Current.State<Slot>().Group
        ?? throw new InvalidOperationException($"No audio manager has published the {typeof(TGroup).Name}.");

    public override void OnAfterDeserialize() => Runtime.Current.State<Slot>().Group = (TGroup)this;

    private sealed class Slot
    {
        public TGroup? Group { get; set; }
    }
}
