/*
 * Numbers the kinds of mission by which MissionTypeData.Create picks a class.
 */
namespace Tumbleroo.Gameplay.Server;

public enum MissionType
{
    INTERACTION = 1,
    ITEM_BOX_COLLECTION = 2,
    RUN_DISTANCE = 3,
}
