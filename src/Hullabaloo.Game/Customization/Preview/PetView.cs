/*
 * Holds one pet model at a time and slides it up or down. SpawnPet picks the model and ShowPet
 * raises it; hiding keeps the model, so the same pet can rise again without a new spawn.
 */
namespace Hullabaloo.Game.Customization.Preview;

/// <summary>The lift that brings a pet up through the stage, beside the character.</summary>
public sealed class PetView : Component
{
    public const float RaisedY = -360;
    public const float LoweredY = -365;
    public const float ModelScale = 0.25f;
    private const float LiftSeconds = 0.5f;

    public required Node petHolder;
    public Node? petObject;
    public bool isShowwing;
    /// <summary>
    /// Starts at -1 so that the pet with id 0 also counts as new.
    /// </summary>
    public int currentPetId = -1;

    public void SpawnPet(int petId)
    {
        if (petId == currentPetId)
            return;
        currentPetId = petId;
        petObject?.Destroy();
        petObject = StageManager.Instance.databaseHolder._GetPetInfo(petId).model.Spawn(petHolder);
        petObject.LocalScale = new Vector3(ModelScale);
    }

    public void ShowPet()
    {
        isShowwing = true;
        Node.MoveLocalYTo(RaisedY, LiftSeconds);
    }

    public void HidePet()
    {
        isShowwing = false;
        Node.MoveLocalYTo(LoweredY, LiftSeconds);
    }
}
