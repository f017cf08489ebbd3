namespace Tubix.Game.Foundation.Events;

/// <summary>The names of the events of the daily challenge and of level downloads.</summary>
internal static class EventEnum
{
    /// <summary>With a <c>bool</c>: the chosen day is to be played.</summary>
    public const string PlaySomethingDay = "play_something_day";

    /// <summary>With an <c>int</c> and a <c>bool</c>: a day of the month, and whether it is finished.</summary>
    public const string OnFinishDay = "on_finish_day";

    /// <summary>With a <c>CalendarItem</c>: the day that was chosen.</summary>
    public const string ChangeSelDC = "change_sel_daily_challenge";

    /// <summary>With a <c>DownloadTask</c> to queue.</summary>
    public const string DownloadData = "download_data";

    /// <summary>With the <c>DownloadTask</c> that finished.</summary>
    public const string DataDownloaded = "data_downloaded";
}
