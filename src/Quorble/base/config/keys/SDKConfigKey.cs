/*
 * Lists the SDK settings that can be looked up. ConfigBase finds rows by a member's name, not its
 * number, so a rename must be matched in the row's Key.
 */
namespace Configs;

/// <summary>The keys of <see cref="SDKConfig"/>.</summary>
public enum SDKConfigKey
{
    None,
    Adjust_AppSignature,
    Adjust_AppToken,
    AndroidKeystore_Alias,
    AndroidKeystore_AlisaPass,
    AndroidKeystore_File,
    AndroidKeystore_Pass,
    AppleDeveloperTeamID,
    AppLovin_SdkKey,
    Facebook_AppID,
    Facebook_ClientToken,
    Firebase_File,
    GoogleMobileAds_AppID,
    GoogleMobileAds_AppID_Test,
    HelpShift_ApiKey,
    HelpShift_AppID,
    HelpShift_DomainName,
    iOSManualProvisioningProfileID_Adhoc,
    iOSManualProvisioningProfileID_AppStore,
}
