/*
 * On enabling, takes the material of the mesh renderer, else of the image, else of the sprite
 * renderer, and reads the property's current value; each late frame then writes propertyValue if
 * it differs from the last value known.
 */
namespace Tumbleroo.Core;

/// <summary>Carries an animated number into the material on its object, and so to everything that shares it.</summary>
public sealed class MaterialPropertySetter : Component
{
    public required string propertyName;
    public float propertyValue;

    private ShaderValues? material;
    private bool propertyExists;
    private float currentPropertyValue;

    protected override void OnEnable()
    {
        Log.Info("AWAKE");
        material =
            this.Get<MeshRenderer>()?.Material
            ?? (ShaderValues?)this.Get<Image>()?.Material
            ?? this.Get<SpriteRenderer>()?.Material;
        propertyExists = material?.Has(propertyName) == true;
        currentPropertyValue = material?.GetFloat(propertyName) ?? 0;
    }

    protected override void OnLateFrame()
    {
        // A true propertyExists implies a material was found, which is what permits the material!
        // below.
        if (!propertyExists || propertyValue == currentPropertyValue)
            return;
        currentPropertyValue = propertyValue;
        material!.Set(propertyName, propertyValue);
    }
}
