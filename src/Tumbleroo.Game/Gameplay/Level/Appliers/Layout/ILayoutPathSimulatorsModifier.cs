namespace Tumbleroo.Gameplay.Level;

/// <summary>A level entity whose switching changes where projectiles fly.</summary>
public interface ILayoutPathSimulatorsModifier;
