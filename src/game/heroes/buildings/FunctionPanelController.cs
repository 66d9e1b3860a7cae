using Ironkey.Game.Heroes.Kits;

namespace Ironkey.Game.Heroes.Buildings;

/// <summary>The Engineer's build menu in the HUD, and the box that tells of the building he looks at.</summary>
public sealed class FunctionPanelController : Component
{
    /// <summary>In place of a cool-down's seconds.</summary>
    public const string Ready = "-";

    private const int Nothing = -1;

    /// <summary>By building index, its place in <see cref="buildIcons"/>.</summary>
    private static readonly int[] OptionIcons = [0, 3, 4, 5];

    public EngineerController engineerController = null!;
    public Widget optionPanel = null!;
    public Button buildButton = null!;

    // By building index.
    public readonly Button[] options = new Button[OptionIcons.Length];
    public readonly Image[] optionIcons = new Image[OptionIcons.Length];
    public readonly Label[] txtColldowns = new Label[OptionIcons.Length];

    public Widget BuldInfor = null!;
    public Label txtBuildInfor = null!;
    public Label txtOwnerInfor = null!;
    public Image imgBuildInfor = null!;
    public Image buildeInforIcon = null!;
    public Image healthBar = null!;

    /// <summary>By team.</summary>
    public required Color[] buildInforBGR;

    /// <summary>By team: the sentry's first three levels, the entrance, the exit and the dispenser.</summary>
    public required IReadOnlyList<Sprite[]> buildIcons;

    private int indexToBuild = Nothing;
    private Sprite[] icons = [];

    private bool CanBuild => indexToBuild != Nothing && !engineerController.blueprintControllers[indexToBuild].reject;

    public void SetTeam(int team)
    {
        imgBuildInfor.Color = buildInforBGR[team];
        txtOwnerInfor.Text = engineerController.character.characterName;
        icons = buildIcons[team];
        for (var i = 0; i < optionIcons.Length; i++)
            optionIcons[i].Sprite = icons[OptionIcons[i]];
    }

    public void SelectBuild(int index)
    {
        if (!engineerController.GetCanBuild(index))
            return;
        engineerController.SelectABuild(index);
        Choose(index);
    }

    public void Build()
    {
        if (!CanBuild)
            return;
        engineerController.Build(indexToBuild);
        Close();
    }

    /// <summary>Goes back from a preview to the choice, or from there out of the menu.</summary>
    public void CancelBuild()
    {
        if (optionPanel.Shown)
            Close();
        else
            Choose(Nothing);
    }

    public void ShowBuildInfo(BuildingController? building)
    {
        BuldInfor.Shown = building is not null;
        if (building?.health is not { } health)
            return;
        SetBuildInfoIcon(building.Icon);
        txtBuildInfor.Text = $"{(int)health.currentHealth}/{(int)health.Ceiling}";
        healthBar.Fill = health.currentHealth / health.Ceiling;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < options.Length; i++)
            options[i].Interactable = engineerController.GetCanBuild(i);
        buildButton.Opacity = CanBuild ? 1 : 0.5f;
        if (engineerController.character.death)
            Close();
    }

    // The HUD is put away when the match ends, and must not leave a preview standing in the world.
    protected override void OnDisable() => Choose(Nothing);

    private void SetBuildInfoIcon(int index) => buildeInforIcon.Sprite = icons[index];

    private void Choose(int index)
    {
        if (indexToBuild != Nothing)
            engineerController.blueprintControllers[indexToBuild].Node.Shown = false;
        indexToBuild = index;
        optionPanel.Shown = index == Nothing;
        buildButton.Shown = index != Nothing;
    }

    private void Close() => Node.Shown = false;
}
