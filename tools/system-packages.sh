# What ./play and ./test need from the system. Sourced, not run.

# OpenGL, and the X libraries that SDL loads for a window.
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2)

need_dotnet() {
    if ! dotnet --list-sdks 2>/dev/null | grep -qE '^1[0-9]\.'; then
        echo "Field Lacrosse is built with the .NET 10 SDK, which is not installed." >&2
        exit 1
    fi
}

# Installs the Debian packages that are missing, or names them when that is not ours to do.
# Other systems have no dpkg and are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=()
    for package in "$@"; do
        [[ $(dpkg-query --show --showformat '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done

    ((${#missing[@]} > 0)) || return 0
    if ((EUID != 0)); then
        echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
        exit 1
    fi

    echo "Installing ${missing[*]}" >&2
    apt-get update -qq
    DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null
}
