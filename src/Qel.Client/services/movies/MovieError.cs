namespace Qel;

/// <summary>Why a movie could not be played. The extra code that comes with it is an HTTP status or a picture's index.</summary>
public enum MovieError
{
    NotFound = 1,
    Unreadable = 2,
    BadPicture = 3,
}
