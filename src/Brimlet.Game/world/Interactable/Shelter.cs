/*
 * Hides the hunter while enough of its box is inside the tent. Touch stores the hunter and fades
 * the tent so that it shows through; OnStep then measures the overlap and updates the hiding, and
 * leaving ends both. There is no work to do here, so the interaction bar is kept off.
 */
namespace Brimlet.Game.World;

/// <summary>A tent that hides a hunter who stands far enough inside.</summary>
public class Shelter() : InteractableBase(InteractableId.Shelter)
{
    private readonly BoxCollider _collider = BoxCollider.Standing(2.8f, 3, 2.4f, isTrigger: true);
    private Figure _figure = null!;
    private HunterBase? _hunterUnderShelter;

    public override void OnHunterInteractingObject(HunterBase hunter)
    {
        base.OnHunterInteractingObject(hunter);
        (_hunterUnderShelter, _figure.Tint) = (hunter, Color.White.Faded(0.5f));
    }

    public override void OnHunterStopInteractingObject(HunterBase hunter)
    {
        base.OnHunterStopInteractingObject(hunter);
        hunter.SetPlayerUnderShelter(false);
        (_hunterUnderShelter, _figure.Tint) = (null, Color.White);
    }

    protected override void Assemble()
    {
        Object.Tag = Tags.Interactable;
        Object.Add(_collider);
        Object.AddDecal("effects/shadow", new Vector2(4.4f, 3.4f), Color.White);
        _figure = AddFigure("objects/shelter");
        _figure.Transform.LocalPosition = new Vector3(0, 0, -1.2f);
    }

    protected override void OnStep()
    {
        if (_hunterUnderShelter is not { } hunter || InteractableData is not InteractableData_Shelter data) return;
        Hud.ShowInteractionBar(false);
        // Gives the share of the hunter inside, in percent. An overlap of 0.3 of ColliderArea
        // gives 30, which passes the default 25; exactly 25 does not hide.
        var percentInside = hunter.BoxCollider.Bounds.SharedVolume(_collider.Bounds) / hunter.ColliderArea * 100;
        var hides = percentInside > data.ShelterEnterPercentage;
        if (hides && !hunter.IsUnderSafeArea) Effects.Sound("hide", Transform.Position);
        hunter.SetPlayerUnderShelter(hides);
    }
}
