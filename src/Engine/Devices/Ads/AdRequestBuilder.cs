/*
 * Gathers the details of an ad request through chained calls, each of which returns this same
 * builder. Build copies the lists and the extras, so the builder can be used further without
 * changing a request already made.
 */
namespace PuzzleParade.Engine;

public sealed class AdRequestBuilder
{
    private readonly List<string> _testDevices = [];
    private readonly List<string> _keywords = [];
    private readonly Dictionary<string, string> _extras = [];
    private AdGender _gender;
    private DateOnly? _birthday;
    /// <summary>
    /// Null until set, so that a request can tell "not stated" from false.
    /// </summary>
    private bool? _childDirected;

    public AdRequestBuilder AddTestDevice(string device)
    {
        _testDevices.Add(device);
        return this;
    }

    public AdRequestBuilder AddKeyword(string keyword)
    {
        _keywords.Add(keyword);
        return this;
    }

    public AdRequestBuilder SetGender(AdGender gender)
    {
        _gender = gender;
        return this;
    }

    public AdRequestBuilder SetBirthday(DateOnly birthday)
    {
        _birthday = birthday;
        return this;
    }

    public AdRequestBuilder SetChildDirected(bool childDirected)
    {
        _childDirected = childDirected;
        return this;
    }

    public AdRequestBuilder AddExtra(string key, string value)
    {
        // A repeated key replaces its value, whereas repeated keywords and devices are kept.
        _extras[key] = value;
        return this;
    }

    public AdRequest Build() =>
        new([.. _testDevices], [.. _keywords], _gender, _birthday, _childDirected, _extras.ToDictionary());
}
