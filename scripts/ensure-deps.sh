#!/usr/bin/env bash
# Installs what the game needs on a Debian machine when it is missing: the .NET SDK is assumed,
# the Chinese font, the Mesa GL/EGL libraries and (for tests and screenshots) Xvfb.
set -euo pipefail
want=(fonts-noto-cjk libegl1 libegl-mesa0 libgl1-mesa-dri)
if [ "${1:-}" = "--with-xvfb" ]; then want+=(xvfb xauth); fi
missing=()
for p in "${want[@]}"; do
  dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p")
done
[ ${#missing[@]} -eq 0 ] && exit 0
if ! command -v apt-get >/dev/null 2>&1; then
  echo "缺少系统软件包：${missing[*]}（请用系统的包管理器安装）" >&2
  exit 1
fi
sudo=""
[ "$(id -u)" -ne 0 ] && sudo="sudo"
echo "正在安装：${missing[*]}"
$sudo apt-get update -qq
DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}"
