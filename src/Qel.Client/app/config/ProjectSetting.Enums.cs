namespace Qel;

public static partial class ProjectSetting
{
    /// <summary>A server environment: a region and a stage.</summary>
    public enum EServer
    {
        DEV = 0,
        CLOUD = 1,
        QA = 2,
        REVIEW = 3,
        MIRROR = 4,
        LIVE = 5,
        Taiwan_QA = 6,
        Taiwan_REVIEW = 7,
        Taiwan_MIRROR = 8,
        Taiwan_LIVE = 9,
        SouthEastAsia_QA = 10,
        SouthEastAsia_REVIEW = 11,
        SouthEastAsia_MIRROR = 12,
        SouthEastAsia_LIVE = 13,
        ALPHA = 14,
        Taiwan_PLAN = 15,
        SouthEastAsia_PLAN = 16,
        Russia_PLAN = 17,
        Russia_QA = 18,
        Russia_REVIEW = 19,
        Russia_MIRROR = 20,
        Russia_LIVE = 21,
        Japan_PLAN = 22,
        Japan_QA = 23,
        Japan_REVIEW = 24,
        Japan_MIRROR = 25,
        Japan_LIVE = 26,
    }

    /// <summary>The store that a build is made for. The names appear in patch file names.</summary>
    public enum EMaketType
    {
        LOCAL = 0,
        Google = 1,
        iOS = 2,
        OneStore = 3,
        GalaxyStore = 7,
    }

    /// <summary>Where the assets come from.</summary>
    public enum EAssetBundleType
    {
        ResourceLoad = 0,
        Download = 1,
    }
}
