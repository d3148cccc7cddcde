namespace Tidewell.Quests;

public sealed partial class Quest
{
    /// <summary>The one line that the mission widget shows.</summary>
    public string GetLocalizedHUDText() => FillIn(LocalizationManager.Instance.GetText($"quests_HUD_{ID}"), isHudLine: true);

    /// <summary>The longer text of the missions panel.</summary>
    public string GetLocalizedDescription() => FillIn(LocalizationManager.Instance.GetText($"quests_{ID}"), isHudLine: false);

    // A full stop in a quest's text stands for the ordinal word, so these texts are written without punctuation.
    private string FillIn(string text, bool isHudLine)
    {
        if (text.Contains('.'))
            text = text.Replace(".", LocalizationManager.Instance.GetText(OrdinalKey()));

        if (text.Contains("zzz"))
            return text.Replace("zzz", RewardAmount.ToString("#,#"));
        if (text.Contains("xxx"))
            return text.Replace("xxx", P2).Replace("yyy", P3);
        if (isHudLine && text.Contains("ttt"))
            return text.Replace("ttt", int.Parse(P1).ToString());

        int stage = (P2.Length == 0 ? 0 : int.Parse(P2)) + 1;
        return text.Replace("yyy", stage.ToString());
    }

    private string OrdinalKey() => P2 switch
    {
        "1" => "ordinal_number_first",
        "2" => "ordinal_number_second",
        "3" => "ordinal_number_third",
        _ => "ordinal_number_fourth",
    };
}
