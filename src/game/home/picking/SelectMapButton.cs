namespace Ironkey.Game.Home.Picking;

/// <summary>One map of the picker, highlighted while it is the chosen one.</summary>
public sealed class SelectMapButton : Component
{
    /// <summary>The map choice that it stands for.</summary>
    public required int sceneId;

    public Widget selected = null!;

    private SelectMapPanel picker = null!;

    public void SelectThisMap() => picker.SelectAMap(sceneId);

    protected override void OnCreate()
    {
        picker = App.Slots.Require<SelectMapPanel>();
        picker.OnSelectAMap += AMapSelected;
        AMapSelected();
    }

    protected override void OnDestroy() => picker.OnSelectAMap -= AMapSelected;

    private void AMapSelected() => selected.Shown = picker.mapSelected == sceneId;
}
