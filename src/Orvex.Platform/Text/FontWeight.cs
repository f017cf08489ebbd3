/*
 * The member's name becomes part of the font file name that FontSet loads.
 */
namespace Orvex.Platform.Text;

public enum FontWeight
{
    Bold,
    SemiBold,
}
