using System.Reflection;
using Tidewell.Content;

namespace Tidewell.Tests;

public sealed partial class TestGame
{
    /// <summary>
    /// Puts the wheel's and the pack offers' screens over this map, and hands their panels to the panel stack, as the
    /// maps that have a wheel do.
    /// </summary>
    public WheelScreens AddWheel(int foodCourtQuestID = 9999)
    {
        var screens = new WheelScreens(foodCourtQuestID);
        var interfaceRoot = Scenes.Roots.SelectMany(root => root.AllInChildren<UIManager>()).Single().Object;
        Scenes.Spawn(screens.Root, interfaceRoot);
        var panels = screens.Root.AllInChildren<UIPanel>(includeInactive: true);
        ((List<UIPanel>)UI.UIPanels).AddRange(panels);
        var named = (Dictionary<string, UIPanel>)typeof(UIManager)
            .GetField("_panelsByName", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(UI)!;
        foreach (var panel in panels)
            named[panel.GetType().Name] = panel;
        Step();
        return screens;
    }
}
