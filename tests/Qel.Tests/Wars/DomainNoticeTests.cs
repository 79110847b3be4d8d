namespace Qel.Tests;

/// <summary>The war's short notice stays two seconds, and a newer one takes its place with a fresh wait.</summary>
public sealed class DomainNoticeTests : LoggedInTest
{
    [Fact]
    public void A_newer_notice_replaces_the_one_on_show_and_waits_afresh()
    {
        var notice = StandInWindows.Manager().GetCreateWindow<CUIDomainNoticePopup>(UI_UID.DomainNoticePopup)!;
        Assert.False(notice.IsVisible());

        notice.SetText("The guard stone is down to 70% health.");
        Pass(1.5f);
        notice.SetText("The guard stone is down to 50% health.");
        Pass(1.5f);
        Assert.True(notice.IsVisible());
        Assert.Equal("The guard stone is down to 50% health.", notice.m_txtDesc.Text);

        Pass(1);
        Assert.False(notice.IsVisible());
        Assert.True(notice.IsAlive);
    }
}
