using Ironkey.Content.Screens;
using Ironkey.Engine;
using Ironkey.Engine.Physics;
using Ironkey.Engine.Widgets;
using Ironkey.Game.Core;
using Ironkey.Game.Hub;
using Ironkey.Game.Modes.Ctf;
using Ironkey.Online.Realtime;

namespace Ironkey.Content.Arenas;

/// <summary>
/// Builds Capture The Flag. A base, its capture zone and its briefcase share one spot, so the way home leads into the zone.
/// </summary>
public static class CtfArena
{
    /// <summary>With two, most matches were over in a quarter of their time.</summary>
    private const int CapturesToWin = 3;

    private const float BriefcaseReach = 2.7f;

    private static readonly Vector3 HomeSize = new(26, 9, 26);

    /// <summary>A map's <see cref="MapLayout.Points"/>, given where team 0's base is.</summary>
    public static Dictionary<string, Place> Bases(Place first) => new() { [BaseName(0)] = first, [BaseName(1)] = first.Opposite };

    public static ModeManager Add(ArenaParts parts)
    {
        Node[] bases = [.. Enumerable.Range(0, 2)
            .Select(team => parts.Mark(BaseName(team), parts.Layout.Points[BaseName(team)]))];
        ValiController[] briefcases = [.. bases.Select(AddBriefcase)];
        var hud = new CtfHud(briefcases, CapturesToWin);
        parts.Hud.With(hud.Root);
        return new ArenaCTFController
        {
            homes = [.. bases.Select(AddHome)],
            valies = briefcases,
            valiStates = hud.States,
            txtCaptureTeam = hud.Counts,
            statesSprite = CtfHud.StateSigns,
            captureSound = Sounds.BriefcaseCaptured,
            playTo = CapturesToWin,
        };
    }

    private static string BaseName(int team) => $"Base {team}";

    private static ValiController AddBriefcase(Node site, int team) => site.Add("Briefcase", node =>
    {
        (node.Tag, node.Layer, node.LocalPosition) = (Tags.Vali, Layers.Zone, Vector3.Zero.Raised(ValiController.RestHeight));
        node.Add(new SphereCollider { IsTrigger = true, Radius = BriefcaseReach, Center = Vector3.UnitY });
        node.Add(new ValiController
        {
            team = team,
            netView = node.Add(new NetView { Id = ArenaScene.HubViewId + 1 + team }),
            visual = BriefcaseModels.InTheWorld(node, team),
            takenSound = Sounds.BriefcaseTaken,
            droppedSound = Sounds.BriefcaseDropped,
        });
    }).Get<ValiController>();

    private static HomeCTFController AddHome(Node site, int team)
    {
        BriefcaseModels.Pad(site, team);
        site.Add("Capture zone", zone =>
        {
            // The briefcase's own trigger touches this one as its carrier steps onto the pad.
            const float Radius = BriefcaseModels.PadRadius - BriefcaseReach;
            zone.Layer = Layers.Zone;
            zone.Add(new SphereCollider { IsTrigger = true, Radius = Radius, Center = Vector3.UnitY });
            zone.Add(new CTFCheckWin { team = team });
        });
        return site.Add("Home", home =>
        {
            home.Layer = Layers.Zone;
            var box = home.Add(new BoxCollider
            {
                IsTrigger = true,
                Size = HomeSize,
                Center = Vector3.Zero.Raised(HomeSize.Y / 2)
            });
            home.Add(new HomeCTFController { team = team, boxCollider = box });
        }).Get<HomeCTFController>();
    }
}
