using Vesk.Engine;

/// <summary>The diagnostics text of one game, reached as <c>AdmobTestPanel.Of(Runtime)</c>; the rewarded video writes it.</summary>
public sealed class AdmobTestPanelShared
{
    /// <summary>"rq, " at each rewarded-video request, then one short code per event of that video.</summary>
    public string text = "no text";

    private AdmobTestPanelShared()
    {
    }
}
