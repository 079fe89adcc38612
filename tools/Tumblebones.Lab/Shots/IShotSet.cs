namespace Tumblebones.Lab.Shots;

/// <summary>The pictures of one feature. The <c>shots</c> command finds every class that implements this.</summary>
internal interface IShotSet
{
    void Take(Studio studio);
}
