/*
 * Gives testers switches for the debug console, camera angles, time scale and saved data. Each
 * public action goes through ForTesters, which checks at the moment of the call that perks are
 * enabled. Typed values are read by NumberIn, whose null leaves the setting as it was.
 */
using System.Globalization;

namespace Tidewell.Services;

/// <summary>The testers' panel. For any other player none of its actions does anything.</summary>
public sealed class DebugUIManager : Component
{
    /// <summary>
    /// ClearData deletes just these names, so a save file that is not listed here survives it.
    /// </summary>
    private static readonly string[] ClearedFiles =
        ["tutorial.json", "activity_areas.json", "economy.json", "captains.json", "mgdata.json"];

    public SceneObject? CheatButton { get; init; }

    public required SceneObject DebugPanel { get; init; }

    public TextField? CamXInputField { get; init; }

    public TextField? CamYInputField { get; init; }

    public required TextField TimeScaleInputField { get; init; }

    public void OpenDebugPanel() => ForTesters(() => DebugPanel.Active = true);

    public void CloseDebugPanel() => ForTesters(() => DebugPanel.Active = false);

    public void ToggleDebugConsole() => ForTesters(() =>
    {
        var console = LevelLoadingManager.Instance.InGameDebugConsole;
        console.Enabled = !console.Enabled;
        // The button is flipped from its own state, not set from the console's, so the two keep
        // whatever relation they started with.
        CheatButton?.Active = !CheatButton.Active;
    });

    public void UpdateCameraRotation() => ForTesters(() =>
    {
        var camera = Camera.Main!.Object;
        // Both entries must be numbers, or neither angle changes. The camera's Z angle is kept.
        if (NumberIn(CamXInputField) is { } x && NumberIn(CamYInputField) is { } y)
            camera.EulerAngles = new(x, y, camera.EulerAngles.Z);
    });

    public void UpdateTimeScale() => ForTesters(() =>
    {
        // A negative entry becomes 0, so -2 gives a scale of 0.
        if (NumberIn(TimeScaleInputField) is { } scale)
            GameTime.Scale = Math.Max(0, scale);
    });

    public void ClearData() => ForTesters(() =>
    {
        // The files go before the reload, so that the boot starts without them.
        foreach (string file in ClearedFiles)
            Runtime.Current.Data.Delete(file);

        LevelLoadingManager.Instance.ReloadFromBoot();
    });

    private static void ForTesters(Action action)
    {
        if (PerksManager.Instance.ArePerksEnabled)
            action();
    }

    /// <summary>The field's number; an entry that is none is told in the log and changes nothing.</summary>
    private static float? NumberIn(TextField? field)
    {
        // The invariant culture makes "1.5" valid whatever the device's language, while "1,5" is
        // refused. NaN and infinity are refused too, and a missing field fails as null text.
        if (float.TryParse(field?.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number))
            return number;

        Log.Info($"\"{field?.Text}\" is not a number.");
        return null;
    }
}
