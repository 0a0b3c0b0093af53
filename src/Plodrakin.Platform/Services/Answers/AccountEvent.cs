/*
 * Names the outcomes that the login and logout callbacks receive.
 */
namespace Plodrakin.Platform;

public enum AccountEvent
{
    Fail,
    Success,
    Cancel,
    Fail_Plugin,
    Fail_NetWork,
    NeedRealName,
}
