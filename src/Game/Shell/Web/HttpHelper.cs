/*
 * Turns named fields into a GET or POST request and runs it as a routine on a component. The
 * shorter Request builds the query or the body and passes it to the longer one, which starts
 * WebAnswer.Fetch, waits for its task and then reports through a callback. The response type
 * chooses whether success delivers the text or the raw bytes.
 */
using System.Globalization;

namespace PuzzleParade.Game;

/// <summary>Web requests as routines, whose callbacks come on the game thread.</summary>
public static class HttpHelper
{
    public enum MethodType
    {
        GET,
        POST,
    }

    /// <summary>Runs a request on a component. A GET carries the fields in its query, a POST in its body.</summary>
    public static void Request(
        Component mono, string url, MethodType method, IReadOnlyDictionary<string, object>? form,
        Action<object>? callback, Action<object>? errorCallback, string responseType)
    {
        if (method == MethodType.GET)
            mono.Run(Request(CreateGetData(url, form), form: null, callback, errorCallback, responseType));
        else if (method == MethodType.POST)
            mono.Run(Request(url, CreatePostData(form), callback, errorCallback, responseType));
    }

    public static IEnumerable<Wait> Request(
        string url, HttpContent? form, Action<object>? callback, Action<object>? errorCallback, string dateType)
    {
        var request = WebAnswer.Fetch(url, form);
        yield return Wait.Until(() => request.IsCompleted);

        // The wait above ends only once the task is complete, so reading Result does not block the
        // game thread.
        var answer = request.Result;
        // An HTTP error status sets Error just as a failed connection does, so an error page's
        // body never reaches the callback.
        if (answer.Error != null)
        {
            Log.Error($"Request Error: {answer.Error}");
            errorCallback?.Invoke(answer.Error);
        }
        else if (dateType == DownloadHanlderType.kHttpTEXT)
        {
            callback?.Invoke(answer.Text);
        }
        else if (dateType == DownloadHanlderType.kHttpBYTE)
        {
            callback?.Invoke(answer.Bytes);
        }
        else
        {
            Log.Error("不能这样...");
        }
    }

    public static string CreateGetData(string url, IReadOnlyDictionary<string, object>? form)
    {
        var fields = form?.Select(field => $"{Escape(field.Key)}={Escape(field.Value)}");
        // An address that already has a query is extended: "a?x=1" with k = "b c" becomes
        // "a?x=1&k=b%20c".
        return url + (url.Contains('?') ? '&' : '?') + string.Join('&', fields ?? []);
    }

    /// <summary>A plain form, or one in several parts when a field holds raw bytes.</summary>
    public static HttpContent CreatePostData(IReadOnlyDictionary<string, object>? formData)
    {
        var fields = formData?.ToList() ?? [];
        if (!fields.Exists(field => field.Value is byte[]))
            return new FormUrlEncodedContent(fields.ToDictionary(field => field.Key, field => TextOf(field.Value)));

        var parts = new MultipartFormDataContent();
        foreach (var (key, value) in fields)
            parts.Add(value is byte[] bytes ? new ByteArrayContent(bytes) : new StringContent(TextOf(value)), key);
        return parts;
    }

    private static string Escape(object value) => Uri.EscapeDataString(TextOf(value));

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" where the player's locale would write a comma; null
    /// becomes empty text.
    /// </summary>
    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    public static class DownloadHanlderType
    {
        public const string kHttpBYTE = "BYTE";
        public const string kHttpTEXT = "TEXT";
    }
}
