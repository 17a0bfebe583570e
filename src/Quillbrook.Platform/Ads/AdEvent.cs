/*
 * Tells what an AdNotice reports; a full-screen show ends in Hidden or DisplayFailed.
 */
namespace Quillbrook.Platform;

public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    RevenuePaid,
}
