/*
 * Selects which wheels get forward motor torque and traction control in WheelDrive.
 */
namespace Plodrakin.Street;

public enum CarDriveType
{
    FrontWheelDrive,
    RearWheelDrive,
    FourWheelDrive,
}
