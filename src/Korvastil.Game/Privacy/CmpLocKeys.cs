namespace Korvastil.Game.Privacy;

/// <summary>The terms of the consent window, each with the text that is shown when it is missing.</summary>
public static class CmpLocKeys
{
    public const string TITLE = "UI/Privacy/Cmp/Title";
    public const string TITLE_FALLBACK = "We value your privacy";

    public const string BODY = "UI/Privacy/Cmp/Body";
    public const string BODY_FALLBACK =
        "We and our partners use your data to keep the game running, understand how it is played and improve it. You can "
        + "accept, reject or choose what to allow, and change your mind at any time in Settings. Read our {[PRIVACY]} and "
        + "{[TERMS]}.";

    public const string OPTIONS_TITLE = "UI/Privacy/Cmp/Options_Title";
    public const string OPTIONS_TITLE_FALLBACK = "Privacy settings";

    public const string ESSENTIAL_LABEL = "UI/Privacy/Cmp/Essential_Label";
    public const string ESSENTIAL_LABEL_FALLBACK = "Essential";

    public const string ESSENTIAL_DESCRIPTION = "UI/Privacy/Cmp/Essential_Description";
    public const string ESSENTIAL_DESCRIPTION_FALLBACK =
        "Needed for the game to work: saving progress, purchases, crash reports. Always on.";

    public const string ANALYTICS_LABEL = "UI/Privacy/Cmp/Analytics_Label";
    public const string ANALYTICS_LABEL_FALLBACK = "Analytics";

    public const string ANALYTICS_DESCRIPTION = "UI/Privacy/Cmp/Analytics_Description";
    public const string ANALYTICS_DESCRIPTION_FALLBACK =
        "Helps us understand how the game is played so we can balance and improve it.";

    public const string ADS_LABEL = "UI/Privacy/Cmp/Ads_Label";
    public const string ADS_LABEL_FALLBACK = "Personalised ads";

    public const string ADS_DESCRIPTION = "UI/Privacy/Cmp/Ads_Description";
    public const string ADS_DESCRIPTION_FALLBACK = "Lets advertising partners show ads that match your interests.";

    public const string ACCEPT_ALL = "UI/Privacy/Cmp/Accept_All";
    public const string ACCEPT_ALL_FALLBACK = "Accept all";

    public const string REJECT_ALL = "UI/Privacy/Cmp/Reject_All";
    public const string REJECT_ALL_FALLBACK = "Reject all";

    public const string MANAGE = "UI/Privacy/Cmp/Manage";
    public const string MANAGE_FALLBACK = "Manage options";

    public const string SAVE = "UI/Privacy/Cmp/Save";
    public const string SAVE_FALLBACK = "Save my choices";

    public const string BACK = "UI/Privacy/Cmp/Back";
    public const string BACK_FALLBACK = "Back";

    public const string REQUEST_DATA = "UI/Privacy/Cmp/Request_Data";
    public const string REQUEST_DATA_FALLBACK = "Request my data";

    public const string DELETE_DATA = "UI/Privacy/Cmp/Delete_Data";
    public const string DELETE_DATA_FALLBACK = "Delete my data";

    public const string REQUEST_SENT = "UI/Privacy/Cmp/Request_Sent";
    public const string REQUEST_SENT_FALLBACK = "Request sent. We will contact you.";

    public const string SETTINGS_ENTRY = "UI/Privacy/Settings_Entry";
    public const string SETTINGS_ENTRY_FALLBACK = "Privacy settings";

    public const string PRIVACY_LINK = "UI/Privacy/Cmp/Privacy_Link";
    public const string PRIVACY_LINK_FALLBACK = "Privacy Policy";

    public const string TERMS_LINK = "UI/Privacy/Cmp/Terms_Link";
    public const string TERMS_LINK_FALLBACK = "Terms of Service";
}
