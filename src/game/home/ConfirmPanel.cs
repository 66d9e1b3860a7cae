using Ironkey.Game.Home.Shop;

namespace Ironkey.Game.Home;

/// <summary>A modal dialog: a message, an icon, and a button that runs an optional action.</summary>
public sealed class ConfirmPanel : Component
{
    public Label txtContent = null!;
    public Label txtConfirm = null!;
    public Image imgAvt = null!;

    /// <summary>The button's label when the caller gives none.</summary>
    public string textConfirm = "Yes";

    private Action? callBack;

    /// <summary>Shows the dialog. Without an icon, the last one stays.</summary>
    public void Create(string content, Sprite? avt, Action? callBack = null, string? textConfirm = null)
    {
        txtContent.Text = content;
        imgAvt.Sprite = avt ?? imgAvt.Sprite;
        txtConfirm.Text = string.IsNullOrEmpty(textConfirm) ? this.textConfirm : textConfirm;
        this.callBack = callBack;
        Node.Shown = true;
    }

    public void Confirm()
    {
        Node.Shown = false;
        callBack?.Invoke();
    }

    public void Close()
    {
        Node.Shown = false;
        ShopManager.instan?.hidePanel.Shown = false;
    }
}
