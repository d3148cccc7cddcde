namespace Tidewell.Services;

/// <summary>Reports milestones to the attribution service.</summary>
public static class Attribution
{
    public static void Track(string name, params (string Key, string Value)[] parameters) =>
        PlatformServices.Current.Attribution.Track(name, parameters);
}
